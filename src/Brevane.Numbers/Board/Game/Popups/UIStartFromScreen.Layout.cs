/*
 * Builds the first-block popup from the price list: one card per start option in a two-column
 * grid, with a play button below. The cards keep the order of the list, which makes index 0 the
 * default.
 */
namespace Brevane.Numbers.Screens.Game.Victory;

public sealed partial class UIStartFromScreen
{
    private readonly UIStartOptionItem[] _options;
    private readonly Button _playButton;

    public UIStartFromScreen()
    {
        var offered = GamePrices.Read().StartOptions;
        _options = [.. offered.Select(option => new UIStartOptionItem(option.Exponent, option.Price))];
        // The list needs at least one option, or this line throws while the popup is being built.
        _currentSelected = _options[0];
        Panel.Add(new Dialog
        {
            Children =
            [
                new DialogHeader("START_FROM_Title", Closing(new CloseButton())),
                new Paragraph("START_FROM_Text") { Color = Theme.MutedText },
                new GridLayout
                {
                    Columns = 2,
                    CellSize = new(400, 340),
                    Spacing = 28,
                    Padding = (8, 16),
                    Children = _options,
                },
                _playButton = new TextButton("BUTTON_Play", Theme.Go) { Name = "Play" },
            ],
        });
    }
}
