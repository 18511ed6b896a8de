/*
 * Builds the popup's dialog: a header, a row that leads from the block to its doubled form, the
 * text, the buy button and the decline link. The price is filled in here, while Show sets the
 * numbers on the cells and in the text. The fields assigned inside the initializer are how the
 * other half of the class reaches those parts.
 */
using Brevane.Numbers.Screens.Game;

namespace Brevane.Screens.Game;

public sealed partial class UIDoubleCellSuggestionScreen
{
    private readonly UIFieldScrollCell _cell;
    private readonly UIFieldScrollCell _doubledCell;
    private readonly Label _textCellParam;
    private readonly TextButton _buyDoubleButton;
    private readonly LatePanel _cancelButton;

    public UIDoubleCellSuggestionScreen()
    {
        Panel.Add(new Dialog
        {
            Padding = (52, 40),
            Children =
            [
                new DialogHeader("DOUBLE_Title"),
                new RowLayout
                {
                    Place = Place.Sized(0, 360),
                    Spacing = 36,
                    Children =
                    [
                        _cell = new UIFieldScrollCell(190),
                        new Picture(Icons.Back)
                        {
                            Place = Place.Sized(96, 96),
                            Rotation = 180,
                            Color = Theme.MutedText,
                        },
                        new Halo { Children = [_doubledCell = new UIFieldScrollCell(230)] },
                    ],
                },
                _textCellParam = new Paragraph("DOUBLE_Text"),
                _buyDoubleButton = new TextButton("DOUBLE_Buy", Theme.Go) { Name = "Double" },
                _cancelButton = new LatePanel(Closing(new LinkButton("BUTTON_Decline") { Name = "Decline" })),
            ],
        });
        // The field initializer of _doublePrice runs before this body, so the tag can show it; the
        // same field is later charged.
        _buyDoubleButton.Row.Add(new PriceTag { Label = { Text = $"{_doublePrice}" } });
    }
}
