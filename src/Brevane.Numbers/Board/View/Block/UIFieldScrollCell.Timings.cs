namespace Brevane.Numbers.Screens.Game;

// The block's timings, in seconds. The rules wait the first two, so that the board and its picture finish together.
public sealed partial class UIFieldScrollCell
{
    /// <summary>The flight of a dropped block, and of one that closes a gap.</summary>
    public const float MoveToCellTime = 0.2f;

    public const float MergeTime = 0.3f;

    /// <summary>The pulse at the end of a merge: half of it up, half down.</summary>
    public const float ScaleTime = 0.15f;

    public const float ScaleValue = 1.14f;
    public const float ScaleTimeStart = MergeTime - ScaleTime;

    /// <summary>One swing of the wiggle.</summary>
    public const float BoosterTime = 0.3f;

    public const float BoosterDegree = 3;
    public const float TextAppearTime = 0.05f;
    public const float TextAppearTimeStart = MergeTime - TextAppearTime;
}
