namespace Brevane.Look;

/// <summary>A popup's panel: a column in the middle of the screen, as tall as its rows.</summary>
public class Dialog : ColumnLayout
{
    public const float Width = 940;

    /// <summary>The room between the panel's edge and rows that span it.</summary>
    public const float Margin = 48;

    /// <summary>The width of a row that spans the panel.</summary>
    public const float RowWidth = Width - 2 * Margin;

    public Dialog()
    {
        Place = Place.Sized(Width, 0);
        Spacing = 36;
        Padding = (48, 60);
        CatchesPointer = true;
        Surface = Add(new Slab(Theme.Panel, Theme.PanelRadius));
    }

    public Slab Surface { get; }
}
