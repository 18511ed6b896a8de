namespace Brevane.Numbers.Screens.Game;

/// <summary>The face of a button in the booster bar: an icon, set high to leave room for the price.</summary>
public sealed class BarSlab : SlabButton
{
    /// <param name="color">The colour of the boosters unless given.</param>
    public BarSlab(Drawing icon, Color? color = null) : base(color ?? Theme.Raised)
    {
        Place = Place.Sized(176, 138);
        Top.Add(new Picture(icon) { Place = Place.Center(76, 76, y: 10), Color = Theme.Text });
    }
}
