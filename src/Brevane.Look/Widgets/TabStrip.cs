namespace Brevane.Look;

/// <summary>The dark pill that holds a dialog's tabs. Its active tabs share its width.</summary>
public sealed class TabStrip : Shape
{
    private const float Inset = 8;

    public TabStrip() : base(Theme.Well, Round) => Place = Place.Wide(104, margin: Dialog.Margin);

    // Tabs come and go with what a dialog offers, and a strip has so few that looking is cheaper than being told.
    protected override void OnFrame()
    {
        var count = 0;
        for (var i = 0; i < Children.Count; i++)
            count += Children[i].Active ? 1 : 0;

        var width = (Size.X - 2 * Inset) / Math.Max(count, 1);
        for (int i = 0, slot = 0; i < Children.Count; i++)
        {
            if (Children[i].Active)
                Children[i].Place = Place.Tall(width, x: (slot++ - (count - 1) / 2f) * width);
        }
    }
}
