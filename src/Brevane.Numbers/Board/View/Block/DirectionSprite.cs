namespace Brevane.Numbers.Screens.Game;

/// <summary>A block's stand-in for the neighbour that merged into it from one side.</summary>
public sealed class DirectionSprite : Slab
{
    /// <summary>Where a piece ends, hidden under its block.</summary>
    public static readonly Vector2 DefaultPos = Vector2.Zero;

    public DirectionSprite(EMoveDirection direction, Vector2 showPos, float radius) : base(Color.White, radius)
    {
        (Direction, ShowPos) = (direction, showPos);
        Active = false;
    }

    public EMoveDirection Direction { get; }

    /// <summary>Where the piece starts: on the neighbour's slot.</summary>
    public Vector2 ShowPos { get; }
}
