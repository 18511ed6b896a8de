namespace Brevane.Numbers.Screens.Game;

/// <summary>A merged block on its way into the last block of its group.</summary>
public sealed class UIMergeEffectItem : BlockFlightItem
{
    public Tween Fly(Vector2 target) => this.MoveInWorldTo(target, UIFieldScrollCell.MergeTime);
}
