namespace Brevane.Numbers.Screens.Game;

/// <summary>The sides of a block from which others merged into it.</summary>
[Flags]
public enum EMoveDirection
{
    NONE = 0,
    LEFT = 1,
    RIGHT = 2,
    TOP = 4,
    BOTTOM = 8,
    ALL = -1,
}
