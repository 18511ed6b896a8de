/*
 * Builds the alert's dialog once, with a bell above the texts; header, message and button get no
 * term here, because the last Show overload writes their texts before each opening.
 */
namespace Brevane.Screens.Message;

public sealed partial class UIAlertScreen
{
    private readonly DialogHeader _header;
    private readonly Label _messageText;
    private readonly TextButton _button;

    public UIAlertScreen() => Panel.Add(new Dialog
    {
        Padding = (60, 66),
        Children =
        [
            new Halo(200) { Children = [new Picture(Icons.Bell) { Place = Place.Fill(44), Color = Theme.Gold }] },
            _header = new DialogHeader(term: null),
            _messageText = new Paragraph(),
            _button = Closing(new TextButton(term: null, Theme.Go, width: 560) { Name = "Ok" }),
        ],
    });
}
