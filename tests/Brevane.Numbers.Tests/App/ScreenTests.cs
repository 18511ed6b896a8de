/*
 * Covers the moments when screens change: loading gives way to the menu, a popup opens and closes,
 * and the fade cover hides a swap. Each test runs a headless game, moves its time on in steps and
 * collects what the screens report through callbacks or events. Listeners are attached before the
 * step that should raise them, because the expected lists include the very first call.
 */
using Brevane.Localization;
using Brevane.Notifications;
using Brevane.Numbers.Screens.Loading;
using Brevane.Screens;
using Brevane.Screens.Fade;
using Brevane.Screens.Message;
using static Brevane.AppEvents.EAppEvent;
using static Brevane.Screens.EScreenState;

namespace Brevane.Numbers.Tests;

public sealed class ScreenTests
{
    [Fact]
    public void The_loading_bar_fills_before_the_menu_comes_even_when_no_service_answers()
    {
        using var game = HeadlessGame.Launch(new() { Server = new Uri("http://127.0.0.1:1") });
        game.WaitsForBackgroundWork = false;
        game.Until(() => Scenes.Active is LoadingScene);
        var reports = new List<float>();
        LoadingController.Required.onProgress += reports.Add;

        // Until returns the seconds that passed, so this bounds the loading time from both sides.
        Assert.InRange(game.Until(() => Scenes.Active is MainScene), 0.1, 1.2);

        Assert.Equal((0, 1), (reports[0], reports[^1]));
    }

    [Fact]
    public void A_start_that_throws_holds_back_neither_the_menu_nor_the_starts_after_it()
    {
        using var game = HeadlessGame.Launch(new()
        {
            Stored = { ["_app_settings_sounds"] = 0, ["_app_settings_language"] = (int)ELanguage.Russian },
        });
        LocalizationController.onLanguageChange += ThrowOnce;

        // The listener's exception surfaces in the first wait; the second wait then shows that the
        // start goes on from there.
        Assert.Throws<InvalidDataException>(game.WaitForMenu);
        game.WaitForMenu();

        Assert.Equal(
            (false, ELanguage.Russian, "Russian"),
            (SettingsController.Instance.Sound.Value, LocalizationController.CurrentLanguage, Terms.Language));
        Assert.Contains(APP_LAUNCH, game.TakeEvents());
        Assert.True(NotificationsController.Required.IsInitialized);

        static void ThrowOnce(ELanguage language)
        {
            // Unsubscribes before throwing, or another language change would throw again.
            LocalizationController.onLanguageChange -= ThrowOnce;
            throw new InvalidDataException();
        }
    }

    [Fact]
    public void A_popup_is_loaded_once_and_a_forced_hide_interrupts_its_opening()
    {
        using var game = HeadlessGame.Start();
        var placeholder = ScreenPlaceholder<UIMessageScreen>.Current;
        placeholder.Hide();
        // Hiding a popup that was never shown must not load it. The use of Instance below is what
        // does.
        Assert.Null(UIMessageScreen.Loaded);

        var states = new List<EScreenState>();
        UIMessageScreen.Instance.onScreenStateChange += states.Add;
        placeholder.Show();
        placeholder.Hide();
        game.Step(3);
        placeholder.Hide(force: true);
        game.Advance(1);

        // CLOSING comes once although Hide was called twice, and no opened state is reported in
        // between.
        Assert.Equal([OPENING, CLOSING, CLOSE], states);
        Assert.Single(placeholder.Children);
    }

    [Fact]
    public void The_fade_cover_swaps_when_it_is_opaque_and_lifts_even_if_asked_twice()
    {
        using var game = HeadlessGame.Start();
        var swaps = 0;
        game.Events.Clear();

        UIFadeScreen.Instance.Show(0, () => swaps++);
        game.Advance(0.2);
        UIFadeScreen.Instance.Show(0, () => swaps++);
        Assert.False(game.CanReach(game.Find<Button>("Play")));

        // Counted from the second request. 0.2 seconds had already passed, so the first swap comes
        // about 0.5 seconds after the first request.
        Assert.Equal(0.3, game.Until(() => swaps == 1), precision: 2);
        game.WaitForFade();
        Assert.Equal(2, swaps);
        // The second request runs its own swap but shares the cover, so there is one show and one
        // hide.
        Assert.Equal([UI_SCREEN_SHOW, UI_SCREEN_HIDE], game.TakeEvents());
    }
}
