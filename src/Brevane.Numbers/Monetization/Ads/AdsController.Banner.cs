using Brevane.Analytics;
using Brevane.Numbers.Data;
using Brevane.RemoteConfigs;
using static Brevane.RemoteConfigs.ERemoteConfigKey;

namespace Brevane.Ads;

// The banner. Layouts make room for it while it is wanted; a popup may hide it for a while without giving it up.
public sealed partial class AdsController
{
    private const float BannerHeightDp = 50;
    private const float DpPerInch = 160;
    private const float BannerMarginPixels = 3;

    /// <summary>Raised with true when the banner becomes wanted, and with false when it is given up.</summary>
    public static event Action<bool>? onBannerShow;

    /// <summary>Whether the banner is wanted on screen.</summary>
    public static bool IsShowBanner { get; private set; }

    /// <summary>Whether the banner is hidden, if only for the time being.</summary>
    public static bool IsHideBanner { get; private set; }

    /// <summary>Whether the last show came before the network was ready.</summary>
    public static bool NeedShowBanner { get; private set; }

    /// <summary>Whether this player may see the banner now.</summary>
    /// <param name="canShowHide">Also shows or gives up the banner accordingly.</param>
    public static bool CheckShowAdsBanner(bool canShowHide = true)
    {
        if (!HasInstance)
            return false;

        var canShow = IsBannerDue();
        Log($"AdsManager -> CheckShowAdsBanner -> canShowAdsBanner = '{canShow}' canShowHide = '{canShowHide}'");
        if (!canShowHide)
            return canShow;

        if (canShow)
            ShowBanner(EAdsPlacement.banner_all_game);
        else
            HideBanner();

        return canShow;
    }

    public static void OnChangeHasNoAds(bool hasNoAds) => CheckShowAdsBanner();

    /// <param name="sendGameEvent">False when the banner only returns from being hidden for a while.</param>
    public static void ShowBanner(EAdsPlacement placement, bool sendGameEvent = true, bool force = false)
    {
        if (Adapter is not { } adapter)
        {
            LogWarning("AdsController -> ShowBanner");
            return;
        }

        if (IsShowBanner && !NeedShowBanner && !IsHideBanner && !force)
            return;

        IsShowBanner = true;
        NeedShowBanner = false;
        IsHideBanner = false;
        if (sendGameEvent)
            onBannerShow?.Invoke(true);

        NeedShowBanner = !adapter.ShowBanner(placement);
        if (NeedShowBanner)
            LogWarning("AdsController -> ShowBanner: False");
        else
            Log("AdsController -> Show ShowBanner");
    }

    /// <param name="sendGameEvent">True gives the banner up; false hides it and leaves it wanted.</param>
    public static void HideBanner(bool sendGameEvent = true)
    {
        if (!IsShowBanner)
            return;

        Log("AdsController -> HideBanner");
        IsHideBanner = true;
        if (sendGameEvent)
        {
            IsShowBanner = false;
            onBannerShow?.Invoke(false);
        }

        Adapter?.HideBanner();
        NeedShowBanner = false;
    }

    /// <summary>The room that the banner needs, in screen pixels.</summary>
    public static float GetBannerHeight() =>
        MathF.Round(Viewport.Dpi * BannerHeightDp / DpPerInch) + BannerMarginPixels;

    private static bool IsBannerDue()
    {
        var data = AnalyticsController.AdditionalData;
        var sessionMinutes = (Time.Now - data.SessionStartTime).TotalMinutes;
        return RemoteConfigValues.GetBool(ads_banner_enable)
            && AnalyticsAdditionalData.CurrentGameDay >= RemoteConfigValues.GetInt(ads_banner_start_day)
            && data.SessionNumber >= RemoteConfigValues.GetInt(ads_banner_start_session)
            && sessionMinutes >= RemoteConfigValues.GetFloat(ads_banner_start_after_time)
            && !PlayerDataController.Instance.Data.HasNoAds;
    }

    private static void OnBannerLoaded()
    {
        // A banner that a popup has hidden comes up when that popup closes.
        if (!IsShowBanner || IsHideBanner || Adapter is not { } adapter)
            return;

        adapter.ShowBanner(EAdsPlacement.banner_all_game);
        AnalyticsController.TrackVideoAdsFinish(
            nameof(EAdsPlacement.banner_all_game), EAdsType.BANNER, EAdsShownResult.Shown);
    }
}
