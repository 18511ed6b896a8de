/*
 * Stages the loading screen, the fade cover and three uses of the message box. All but the first
 * start from a game that is already running; the loading shot starts at launch, because its
 * subject is gone by then.
 */
using Brevane.Localization;
using Brevane.Numbers;
using Brevane.Numbers.Screens.Shop;
using Brevane.Platform;
using Brevane.Screens.Fade;
using Brevane.Screens.Message;

namespace Brevane.Testing;

/// <summary>The loading screen, the fade cover and the message box.</summary>
public sealed class AppShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("UILoadingController", game =>
        {
            // Waits for the scene itself and not for a fixed time, then gives it half a second.
            game.Until(() => Scenes.Active is LoadingScene);
            game.Advance(0.5);
        }) { StartsAtLaunch = true },
        new("UIFadeScreen", game =>
        {
            UIFadeScreen.Instance.Show(0, showCallback: null);
            game.Advance(0.2);
        }),
        new("UIMessageScreen", game =>
        {
            UIMessageScreen.Instance.ShowAdsAbsent();
            game.Advance(0.5);
        }),
        new("UIMessageScreen-autohide", game =>
        {
            var text = LocalizationController.GetLocalization(ELocalizationItem.MESSAGE_iap_purchase_error);
            // This message hides by itself, so the wait below has to stay shorter than its time on
            // screen.
            UIMessageScreen.Instance.ShowWithAutoHide(text);
            game.Advance(0.5);
        }),
        new("UIMessageScreen-not-recorded", game =>
        {
            PurchaseMessages.ShowErrorWithAutoHide(PurchaseFailure.NotRecorded);
            game.Advance(0.5);
        }),
    ];
}
