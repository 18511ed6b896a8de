using Brevane.Platform;

namespace Brevane.Testing;

// What a player does with the ad on screen. Each helper returns once the game has the result.
public sealed partial class HeadlessGame
{
    /// <summary>The running game's ad network, for making it slow or broken and for looking at what it shows.</summary>
    public TestAdNetwork Ads => (TestAdNetwork)PlatformServices.Current.Ads;

    /// <summary>Watches the rewarded video that was just asked for to its end, and closes it.</summary>
    public void WatchAd() => CloseAd(isRewarded: true, waitsForEnd: true);

    /// <summary>Closes the rewarded video that was just asked for before it has paid.</summary>
    public void CloseAdEarly() => CloseAd(isRewarded: true, waitsForEnd: false);

    /// <summary>Sits through the interstitial that was just asked for, and closes it.</summary>
    public void CloseInterstitial() => CloseAd(isRewarded: false, waitsForEnd: true);

    /// <summary>From now on no full-screen ad is ready. Right after <see cref="Launch"/>, none ever was.</summary>
    public void MakeAdsUnavailable() => Ads.HasAds = false;

    private void CloseAd(bool isRewarded, bool waitsForEnd) => Do(() =>
    {
        Until(() => Ads.Card?.IsRewarded == isRewarded, what: isRewarded ? "a video shows" : "an interstitial shows");
        if (waitsForEnd)
            Until(() => Ads.Card is { IsFinished: true });

        Tap("TestAdCard/Close");

        // The result comes in the next frame, and the next ad has loaded a moment later.
        Advance(0.1);
    });
}
