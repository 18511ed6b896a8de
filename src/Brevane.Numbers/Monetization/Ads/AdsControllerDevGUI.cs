/*
 * Registers a page whose buttons call the same AdsController operations as the game does, so a
 * press here also sends the analytics and bus events of a real ad. The page is registered on
 * injection and taken out in Dispose.
 */
using Brevane.Dev;
using Brevane.Numbers.Data;
using Brevane.Platform;

namespace Brevane.Ads;

/// <summary>The developer page that shows each kind of ad on demand.</summary>
public sealed class AdsControllerDevGUI : BoundCreateSingleton<AdsControllerDevGUI>, IDisposable
{
    private readonly DevPage _devPage = new(EDevGroup.Ads, "AdsController", DrawDevGUIContent);

    [Inject]
    public void Initialize(GUIDevController guiDevController) => _devPage.Register(guiDevController);

    public void Dispose() => _devPage.Unregister();

    private static void DrawDevGUIContent()
    {
        var player = PlayerDataController.Instance.Data;
        Gui.Label($"Has NoAds: {player.HasNoAds}");
        Gui.Label($"Bought NoAds: {player.BoughtNoAds}");

        Gui.Label("Show:");
        using (Gui.Row())
        {
            if (Gui.Button("Inter"))
                AdsController.ShowInterstitial(EAdsPlacement.@default);

            // No callback is passed, so watching the video to its end grants nothing.
            if (Gui.Button("Rewarded"))
                AdsController.ShowRewardedVideo(EAdsPlacement.@default);
        }

        using (Gui.Row())
        {
            // Skips the rules of CheckShowAdsBanner, so the banner can come up even for a player
            // who has no ads. The next check that may show or hide gives it up again.
            if (Gui.Button("Show banner"))
                AdsController.ShowBanner(EAdsPlacement.@default);

            if (Gui.Button("Hide banner"))
                AdsController.HideBanner();
        }

        // The answers are dropped here and appear in the log, if AdsController.EnableLogs is on.
        Gui.Label("Check ready:");
        using (Gui.Row())
        {
            if (Gui.Button("Rewarded"))
                AdsController.IsReadyRewardedAd();

            if (Gui.Button("Inter"))
                AdsController.IsReadyInterstitialAd();
        }

        if (Gui.Button("Mediation Debugger"))
            PlatformServices.Current.Ads.ShowDebugger();
    }
}
