namespace Brevane.Screens;

/// <summary>Where a screen is between hidden and shown.</summary>
public enum EScreenState : byte
{
    NONE = 0,
    CLOSE = 1,
    CLOSING = 2,
    OPEN = 3,
    OPENING = 4,
}
