using Brevane.Analytics;
using Brevane.Dev;
using Brevane.Extensions;
using Brevane.RemoteConfigs;
using Brevane.Screens;

namespace Brevane.Numbers.Screens.RateUs;

/// <summary>
/// Asks for one to five stars: at most three times, a day apart, and never again after any answer. Five stars lead on
/// to the game's page in the store.
/// </summary>
public sealed partial class UIRateUsScreen : IResourcesPopupScreen<UIRateUsScreen>
{
    private const int Stars = 5;
    private const int MaxShowTimes = 3;
    private const int HoursBetweenShows = 24;
    private const string NoReason = "none";

    private static string _lastShowReason = NoReason;

    private int _lastStarIndex = -1;
    private bool _clickedOnce;

    public static int ShowTimes
    {
        get => PrefsManager.GetInt(EPrefsKey.rates_us_show_times);
        private set => PrefsManager.SetInt(EPrefsKey.rates_us_show_times, value);
    }

    /// <summary>Empty while the game has no page in a store; five stars then open nothing.</summary>
    public string StorePageAddress { get; set; } = GameContent.Read<Settings>("Meta/rate-us.json").StorePageAddress;

    /// <summary>Whether it is time to ask: the player is doing well today, or has been playing for a while.</summary>
    public static bool CanShow()
    {
        var lastShow = PrefsManager.GetDateTime(EPrefsKey.rate_us_last_show);
        var hasDayPassed = (Time.Now - lastShow).TotalHours >= HoursBetweenShows;
        var isRated = PrefsManager.GetBool(EPrefsKey.rate_us_shown);
        Trace(
            $"Try show rate us2. 24hpasses {hasDayPassed}, last_show {lastShow},"
            + $" shown {isRated}, ShowTimes {ShowTimes}");
        if (!hasDayPassed || isRated || ShowTimes >= MaxShowTimes)
            return false;

        var grats = AnalyticsController.AdditionalData.GratsNumberAtCurrentDay;
        var minutes = (Time.Now - AnalyticsController.AdditionalData.SessionStartTime).TotalMinutes;
        var byGrats = grats >= RemoteConfigValues.GetInt(ERemoteConfigKey.rate_us_after_n_grats_day);
        var byTime = minutes >= RemoteConfigValues.GetInt(ERemoteConfigKey.rate_us_after_grats_and_pt_m);
        _lastShowReason = byTime ? "session_timer" : byGrats ? "grats_number" : _lastShowReason;
        Trace(
            $"Try show rate us1. playtime {minutes}, gratsN {grats},"
            + $" grats_number_condition {byGrats}, playtime_condition {byTime}");
        return byGrats || byTime;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _rateButton.onClick += OnRateClick;
        foreach (var (index, star) in _starsButtons.Index())
            star.onClick += () => StarClicked(index);
    }

    protected override void OnBeforeShow()
    {
        base.OnBeforeShow();
        StarClicked(-1);
        _clickedOnce = false;
        PrefsManager.SetDateTime(EPrefsKey.rate_us_last_show, Time.Now);
        ShowTimes = ShowTimes.Plus(1);
        AnalyticsController.TrackRateUsShow(ShowTimes, _lastShowReason);
    }

    private static void Trace(string line)
    {
        if (GUIDevController.IsOn)
            Log.Message(line);
    }

    /// <param name="index">Counted from 0, with -1 for no star.</param>
    private void StarClicked(int index)
    {
        _lastStarIndex = index;
        _rateButton.Interactable = index >= 0;
        foreach (var (i, star) in _starsButtons.Index())
            star.IsLit = i <= index;
    }

    private void OnRateClick()
    {
        if (_clickedOnce)
            return;

        _clickedOnce = true;
        var rating = _lastStarIndex + 1;
        AnalyticsController.TrackRateUsComplete(rating);
        if (rating == Stars && StorePageAddress.Length > 0)
            Application.OpenAddress(StorePageAddress);

        PrefsManager.SetBool(EPrefsKey.rate_us_shown, true);
        Hide();
        _lastShowReason = NoReason;
    }

    private sealed record Settings(string StorePageAddress);
}
