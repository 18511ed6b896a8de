namespace Brevane.Platform;

/// <summary>
/// The test store's checkout. It rises from the bottom edge and is light where the game is dark, so that nobody takes
/// it for a part of the game.
/// </summary>
public sealed class StoreSheet : Canvas
{
    public const float SlideTime = 0.2f;

    private const float Height = 760;
    private const float Margin = 64;
    private const float TextWidth = 1080 - 2 * Margin;
    private const float ButtonWidth = 460;

    private readonly Shape _sheet;

    internal StoreSheet(ProductDefinition product, Action confirm, Action cancel) : base(Layers.SystemSheet) => Add(
        new Shape(Theme.Well.WithAlpha(0.5f)) { CatchesPointer = true },
        _sheet = new Shape(Theme.Text, Theme.PanelRadius)
        {
            // Its lower corners stay below the edge of the screen.
            Place = Place.Standing(Height + Theme.PanelRadius, up: -Height - Theme.PanelRadius),
            Children =
            [
                new Picture(Icons.Bag) { Place = Place.TopLeft(64, 64, x: Margin + 28, down: 80), Color = Theme.Video },
                Line(TextStyle.Strong, "STORE_Name", Theme.Video, down: 84, indent: 80),
                new Shape(Theme.MutedText.WithAlpha(0.4f)) { Place = Place.Wide(3, down: 150) },
                Line(TextStyle.Button, product.Title, Theme.Well, down: 236),
                new Label(TextStyle.Title)
                {
                    Place = Place.Top(TextWidth, 90, down: 330),
                    Alignment = TextAlignment.Left,
                    Color = Theme.Well,
                    Text = product.PriceText,
                },
                Line(TextStyle.Caption, "STORE_NoCharge", Theme.Raised, down: 436),
                Choice("Cancel", "BUTTON_Cancel", Theme.Raised, side: -1, cancel),
                Choice("Buy", "BUTTON_Buy", Theme.Go, side: 1, confirm),
            ],
        });

    protected override void OnCreated()
    {
        base.OnCreated();
        _sheet.MoveTo(new Vector2(0, -Theme.PanelRadius), SlideTime).InRealTime();
    }

    private static Label Line(TextStyle style, string term, Color color, float down, float indent = 0) =>
        new(style, term)
        {
            Place = Place.Top(TextWidth - indent, 80, down, x: indent / 2),
            Alignment = TextAlignment.Left,
            Color = color,
        };

    private static TextButton Choice(string name, string term, Color color, int side, Action choose) =>
        new(term, color, width: ButtonWidth)
        {
            Name = name,
            Place = Place.Top(ButtonWidth, 156, down: 610, x: side * (TextWidth - ButtonWidth) / 2),
            Clicked = choose,
        };
}
