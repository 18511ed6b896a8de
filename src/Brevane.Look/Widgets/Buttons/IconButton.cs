namespace Brevane.Look;

/// <summary>A square button with one icon, as in the top bar and the menu.</summary>
public class IconButton : SlabButton
{
    public IconButton(Drawing icon, float side = 112) : base(Theme.Panel, radius: side * 0.26f)
    {
        Place = Place.Sized(side, side + Theme.Lip);
        Top.Add(new Picture(icon) { Place = Place.Center(side * 0.54f, side * 0.54f), Color = Theme.Text });
    }
}
