/*
 * Plays the settings screen in a headless game by tapping controls, then checks what is heard,
 * felt, shown and kept. Controls are named by a path that begins with their screen, and the screen
 * is reached either directly through Open or from a running board through the Pause button, which
 * PauseAndTap wraps. Each test disposes its own games, so state passes from one run to another
 * only through a TestDevice handed to both. Sounds and events pile up until they are taken or
 * cleared, which is why tests drain them just before the action they judge.
 */
using Brevane.AppEvents;
using Brevane.Numbers.Screens.Game;
using Brevane.Numbers.Screens.Game.Victory;
using Brevane.Numbers.Screens.Settings;
using Brevane.Platform;
using Brevane.Screens;
using Brevane.Screens.Message;
using Brevane.Sounds;
using static Brevane.Sounds.ESound;

namespace Brevane.Numbers.Tests;

public sealed class SettingsScreenTests
{
    [Fact]
    public void What_the_player_chooses_holds_at_once_and_in_the_next_run()
    {
        // The device outlives both games below, so the second run can know the choices of the
        // first only from what was stored on it.
        using var device = new TestDevice();
        using (var game = HeadlessGame.Start(new() { Device = device }))
        {
            game.Open<UISettingsScreen>();
            Assert.False(game.IsShowing("UISettingsScreen/Vibration"));

            game.Tap("UISettingsScreen/Music");
            game.Tap("UISettingsScreen/Russian");
            Assert.DoesNotContain(SoundManager.Required.Children, voice =>
                voice is AudioVoice { Name: "AudioSource_MUSIC_GAME", IsPlaying: true });
            Assert.Contains("Настройки", game.Texts("UISettingsScreen"));
        }

        using var next = HeadlessGame.Start(new() { Device = device });
        next.Open<UISettingsScreen>();
        // Takes everything heard since the second launch, so a lone popup_appear also proves that
        // the music stayed off from the start.
        Assert.Equal([popup_appear], next.TakeSounds());
        Assert.Contains("Настройки", next.Texts("UISettingsScreen"));
        // The first run switched only the music, so Sound is still on (1) and Music is off (-1).
        Assert.Equal((1, -1), (KnobSide(next, "Sound"), KnobSide(next, "Music")));

        next.Tap("UISettingsScreen/Music");
        // Order counts: the music starts before the click of the switch is heard.
        Assert.Equal([game_music, menu_button_switch], next.TakeSounds());
    }

    [Fact]
    public void Opening_the_settings_lets_the_music_play_on()
    {
        using var game = HeadlessGame.Start();
        // Drops the sounds of the launch. If opening the screen restarted the music, game_music
        // would then show up next to popup_appear.
        game.TakeSounds();

        game.Open<UISettingsScreen>();

        Assert.Equal([popup_appear], game.Sounds);
    }

    [Fact]
    public void Switching_off_is_neither_heard_nor_felt_and_switching_on_is()
    {
        var vibrator = new RecordingVibrator();
        using var game = HeadlessGame.Start(new() { Services = services => services with { Vibrator = vibrator } });
        game.Open<UISettingsScreen>();
        game.TakeSounds();

        game.Tap("UISettingsScreen/Sound");
        game.Tap("UISettingsScreen/Vibration");
        Assert.Empty(game.Sounds);
        // The one call fits the Sound tap, made while vibration was still on. The tap that turns
        // vibration off adds none.
        Assert.Single(vibrator.Calls);

        // Vibration comes back first, while sound is still off, so this tap is felt but silent.
        // That leaves one menu_button_switch in the list below, from the Sound tap.
        game.Tap("UISettingsScreen/Vibration");
        game.Tap("UISettingsScreen/Sound");
        game.Advance(0.3);
        Assert.Equal((1, 1), (KnobSide(game, "Sound"), KnobSide(game, "Vibration")));

        game.Tap("UISettingsScreen/Close");
        Assert.Equal([menu_button_switch, button_close_click, popup_disappear], game.Sounds);
        // One call from switching off, two from switching on and one from Close make four.
        Assert.Equal(4, vibrator.Calls.Count);
    }

    [Fact]
    public void The_no_ads_row_stays_through_a_cancel_and_a_failure_and_goes_once_it_is_bought()
    {
        using var game = HeadlessGame.Start();
        game.Open<UISettingsScreen>();
        Assert.Contains((EAppEvent.UI_SCREEN_SHOW, EScreenId.SETTINGS), game.Events);
        Assert.Contains("$2.99", game.Texts("UISettingsScreen"));

        game.Tap("UISettingsScreen/Buy");
        Assert.True(game.IsShowing("UISettingsScreen/BusyCover"));
        game.CancelPurchase();
        game.Advance(0.5);
        // Half a second passes first, so a message that came late would be caught too. A cancel
        // must not be treated as a failure.
        Assert.False(game.IsUp<UIMessageScreen>());

        // The store must be failing before the purchase is confirmed. Unlike the cancel above,
        // this brings a message, and the row must survive it to be tapped again.
        game.Store.Condition = StoreCondition.Failing;
        game.Tap("UISettingsScreen/Buy");
        game.ConfirmPurchase();
        game.WaitFor<UIMessageScreen>();
        game.Tap("UIMessageScreen/Ok");
        game.WaitUntilClosed<UIMessageScreen>();

        game.Store.Condition = StoreCondition.Working;
        game.Tap("UISettingsScreen/Buy");
        game.ConfirmPurchase();
        Assert.False(game.IsShowing("UISettingsScreen/Buy"));
        Assert.False(game.IsShowing("UISettingsScreen/BusyCover"));
    }

    [Fact]
    public void The_login_button_waits_for_the_network_and_goes_once_the_player_is_in()
    {
        using var game = HeadlessGame.Start();
        game.Open<UISettingsScreen>();

        game.Tap("UISettingsScreen/LogIn");
        game.Advance(0.3);
        Assert.True(game.IsShowing("UISettingsScreen/BusyCover"));
        // Cancelling must lift the cover and leave the button usable, or the second tap on LogIn
        // could not lead to a login.
        game.Tap("SocialLoginDialog/Cancel");
        game.Advance(0.3);

        game.Tap("UISettingsScreen/LogIn");
        game.LogInSocially();

        Assert.False(game.IsShowing("UISettingsScreen/BusyCover"));
        Assert.False(game.IsShowing("UISettingsScreen/LogIn"));
        Assert.Contains("Logged in", game.Texts("UISettingsScreen"));
    }

    [Fact]
    public void Leaving_through_the_pause_menu_keeps_the_game_for_later()
    {
        using var game = HeadlessGame.Continue(Boards.Midgame);
        game.Drop(0);
        // Taken after the drop, so the final comparison covers the player's own move and not just
        // the board that was continued.
        var board = game.Board;

        // Continue returns to the board, where Pause can be tapped again. Menu then leaves the
        // game for good, until PressPlay brings it back.
        PauseAndTap(game, "Continue");
        PauseAndTap(game, "Menu");
        game.WaitForFade();
        game.Open<UISettingsScreen>();
        // Opened from the menu, the screen has no running game to restart.
        Assert.False(game.IsShowing("UISettingsScreen/Restart"));
        game.Tap("UISettingsScreen/Close");
        game.WaitUntilClosed<UISettingsScreen>();
        game.PressPlay();

        Assert.Equal(board, game.Board);
    }

    [Fact]
    public void A_double_tap_on_restart_restarts_once()
    {
        using var game = HeadlessGame.Continue(Boards.Midgame);
        game.Tap("Pause");
        game.WaitFor<UISettingsScreen>();
        game.Events.Clear();

        // Looked up before the first tap, because the second tap needs the same point on the
        // screen even if the button no longer responds by then.
        var restart = game.Find<Button>("UISettingsScreen/Restart");
        game.Tap(restart);
        game.TapAt(restart.WorldCenter);
        game.WaitFor<UIStartFromScreen>();

        // The events were cleared after the pause, so a second restart would appear here as a
        // second GAME_START.
        Assert.Single(game.TakeEvents(), EAppEvent.GAME_START);
        Assert.DoesNotContain("4096", game.Board);
    }

    [Fact]
    public void The_tutorial_can_be_neither_restarted_nor_left()
    {
        using var game = HeadlessGame.Start(new() { IsNewPlayer = true });
        game.Until(() => UIGameController.Required.IsGame);

        game.Open<UISettingsScreen>();

        // Asserting that the "or" is false requires both buttons to be hidden.
        Assert.False(game.IsShowing("UISettingsScreen/Restart") || game.IsShowing("UISettingsScreen/Menu"));
    }

    /// <summary>
    /// Waits for the screen to open and again to close, so that the next call finds Pause
    /// uncovered.
    /// </summary>
    private static void PauseAndTap(HeadlessGame game, string button)
    {
        game.Tap("Pause");
        game.WaitFor<UISettingsScreen>();
        game.Tap($"UISettingsScreen/{button}");
        game.WaitUntilClosed<UISettingsScreen>();
    }

    /// <summary>
    /// Tells a switch's state from its knob: 1 when it stands right of the middle (on), -1 when
    /// left of it (off).
    /// </summary>
    private static int KnobSide(HeadlessGame game, string row) =>
        Math.Sign(game.Find<SceneObject>($"UISettingsScreen/{row}/Knob").Position.X);
}
