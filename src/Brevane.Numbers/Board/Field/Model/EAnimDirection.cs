namespace Brevane.Numbers.Screens.Game;

/// <summary>The way a block slides, out of its slot or into it.</summary>
public enum EAnimDirection
{
    MID_TO_TOP = 0,
    MID_TO_BOTTOM = 1,
    BOTTOM_TO_MID = 2,
    TOP_TO_MID = 3,
}
