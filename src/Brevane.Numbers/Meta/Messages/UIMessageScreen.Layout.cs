/*
 * Builds the message dialog once; title and text are filled per message, while the OK button keeps
 * its fixed term and is held in a field so that self-closing messages can switch it off.
 */
namespace Brevane.Screens.Message;

public sealed partial class UIMessageScreen
{
    private readonly DialogHeader _header;
    private readonly Label _messageText;
    private readonly Button _okButton;

    public UIMessageScreen() => Panel.Add(new Dialog
    {
        Padding = (60, 66),
        Children =
        [
            _header = new DialogHeader(term: null),
            _messageText = new Paragraph(),
            _okButton = Closing(new TextButton("BUTTON_Ok", Theme.Go, width: 480) { Name = "Ok" }),
        ],
    });
}
