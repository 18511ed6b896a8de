namespace Brevane.Numbers.Screens.Game;

/// <summary>A block that leaves the board by way of its column's gathering point.</summary>
public sealed class UICollapseEffectItem : BlockFlightItem
{
    private const float LegTime = 0.3f;

    public Tween Fly(Vector2 target, Vector2 finish) =>
        new Sequence(this).Append(this.MoveInWorldTo(target, LegTime)).Append(this.MoveInWorldTo(finish, LegTime));
}
