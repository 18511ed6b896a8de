namespace Brevane.Tools;

/// <summary>The roles of a scene's cameras.</summary>
public enum ECameraType : byte
{
    NONE = 0,
    MAIN = 1,
    UI = 2,
    GAME = 3,
}
