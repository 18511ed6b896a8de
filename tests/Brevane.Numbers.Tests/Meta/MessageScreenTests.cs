/*
 * Shows messages in a headless game and checks how they leave: one with a button waits for a tap,
 * one shown with auto hide goes by itself.
 */
using Brevane.Screens.Message;
using static Brevane.AppEvents.EAppEvent;

namespace Brevane.Numbers.Tests;

public sealed class MessageScreenTests
{
    [Fact]
    public void A_message_waits_for_its_button()
    {
        using var game = HeadlessGame.Start();
        // Removes the events of the start, so one show and one hide remain.
        game.Events.Clear();

        UIMessageScreen.Instance.Show("Title", "Text");
        // Well past the two seconds after which the other kind leaves.
        game.Advance(5);
        Assert.Equal(["Title", "Text", "OK"], game.Texts("UIMessageScreen"));

        game.Tap("Ok");
        game.WaitUntilClosed<UIMessageScreen>();
        Assert.Equal([UI_SCREEN_SHOW, UI_SCREEN_HIDE], game.TakeEvents());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_message_without_a_button_leaves_after_two_seconds(bool replacesAnother)
    {
        using var game = HeadlessGame.Start();
        if (replacesAnother)
        {
            // The title and button of this message must not linger on the one that replaces it.
            UIMessageScreen.Instance.Show("Title", "Text");
            game.WaitFor<UIMessageScreen>();
        }

        UIMessageScreen.Instance.ShowWithAutoHide("Oops");
        game.Advance(1.9);
        Assert.Equal(["Oops"], game.Texts("UIMessageScreen"));

        // Gone by 2.2 s at the latest.
        game.WaitUntilClosed<UIMessageScreen>(seconds: 0.3);
    }
}
