namespace Brevane.Look;

/// <summary>The usual button of a popup: a word or two, with an icon before them if it has one.</summary>
public class TextButton : SlabButton
{
    private const float IconSize = 76;
    private const float Gap = 26;
    private const float Margin = 36;

    /// <param name="term">None for a label that code fills in.</param>
    /// <param name="icon">One of <see cref="Icons"/>, shown in the colour of the text.</param>
    public TextButton(string? term, Color color, Drawing? icon = null, float width = 700, float height = 156)
        : base(color)
    {
        Place = Place.Sized(width, height);
        var style = TextStyle.Button with { Size = Math.Min(58, height * 0.4f), Color = Theme.TextOn(color) };
        var room = width - 2 * Margin - (icon is null ? 0 : IconSize + Gap);
        Row = Top.Add(new RowLayout
        {
            Spacing = Gap,
            Children =
            [
                new Picture(icon)
                {
                    Place = Place.Sized(IconSize, IconSize),
                    Color = style.Color,
                    Active = icon is not null,
                },
                Label = new Label(style, term) { Place = Place.Tall(0), Fit = TextFit.GrowWidth, MaxWidth = room },
            ],
        });
    }

    public Label Label { get; }

    /// <summary>The centred row of icon and label, to which a price may be added.</summary>
    public RowLayout Row { get; }
}
