namespace Brevane.Numbers.Screens.Settings;

/// <summary>What every row of the settings stands on: a card with an icon and a name, and room on the right.</summary>
public sealed class SettingsCard : Shape
{
    /// <summary>The gap between the card's right edge and the row's control.</summary>
    public const float Inset = 24;

    public static readonly Place RowPlace = Place.Wide(140, margin: Dialog.Margin);

    /// <param name="controlWidth">How much of the card the name must leave free.</param>
    public SettingsCard(Drawing icon, string term, float controlWidth) : base(Theme.Raised, Theme.CardRadius) => Add(
        new Picture(icon) { Place = Place.Left(72, 72, x: 72), Color = Theme.Text },
        new Label(TextStyle.Strong, term)
        {
            Place = Place.Fill(134, 0, controlWidth + 2 * Inset, 0),
            Alignment = TextAlignment.Left,
        });

    /// <summary>Where a control of that size sits on the card.</summary>
    public static Place ControlPlace(float width, float height) => Place.Right(width, height, x: Inset + width / 2);
}
