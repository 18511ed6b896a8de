/*
 * Ends a mode's tutorial with a trophy and one button. Show picks the texts by game mode, and the
 * button stops the tutorial's game, starts a classic one and then hides the popup.
 */
using Brevane.Numbers.Screens.Menu;
using Brevane.Screens;

namespace Brevane.Numbers.Screens.Game;

/// <summary>Closes a mode's tutorial by starting a real game. The classic tutorial flows into one by itself.</summary>
public sealed class UIGameTutorCompleteScreen : IResourcesPopupScreen<UIGameTutorCompleteScreen>
{
    private readonly DialogHeader _header;
    private readonly Label _text;

    public UIGameTutorCompleteScreen() => Panel.Add(new Dialog
    {
        Children =
        [
            _header = new DialogHeader(term: null),
            new Halo(picture: Art.Trophy),
            _text = new Paragraph(),
            new TextButton("BUTTON_Ok", Theme.Go) { Name = "Ok", Clicked = WhileOpen(OnOkClick) },
        ],
    });

    protected override ScreenEvents BusEvents => ScreenEvents.Popup;

    public void Show(EGameMode gameMode, bool animated = true, bool force = false)
    {
        // The enum name is part of the term, so a mode X needs both TUTOR_X_Complete_Title and
        // TUTOR_X_Complete_Text.
        _header.Title.Term = $"TUTOR_{gameMode}_Complete_Title";
        _text.Term = $"TUTOR_{gameMode}_Complete_Text";
        Show(animated, force);
    }

    private void OnOkClick()
    {
        // The running game is stopped, unsaved, before the menu starts the new one.
        UIGameController.Required.StopGame(save: false, close: false, force: true);
        UIMenuController.Required.StartClassicGame();
        Hide();
    }
}
