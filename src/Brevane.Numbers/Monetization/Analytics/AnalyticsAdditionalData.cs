namespace Brevane.Analytics;

/// <summary>
/// The counters and times that analytics, the ad and offer rules and the rate-us popup read. Those with a preference
/// are stored at every change; the others start afresh with each run, but not with each session.
/// </summary>
public sealed class AnalyticsAdditionalData
{
    /// <summary>Now, for as long as none is stored.</summary>
    public static DateTime InstallTime
    {
        get => PrefsManager.GetDateTime(EPrefsKey.app_install_time, Time.Now);
        set => PrefsManager.SetDateTime(EPrefsKey.app_install_time, value);
    }

    /// <summary>The whole 24-hour periods since the installation.</summary>
    public static int CurrentGameDay => (Time.Now - InstallTime).Days;

    /// <summary>Raising it starts a session.</summary>
    public int SessionNumber
    {
        get;
        set
        {
            if (value > field)
                SessionStartTime = Time.Now;

            PrefsManager.SetInt(EPrefsKey.app_session_number, field = value);
        }
    } = PrefsManager.GetInt(EPrefsKey.app_session_number);

    public DateTime SessionStartTime
    {
        get;
        set
        {
            field = value;

            // The very first day is stored too, or each later run would take its own start for the day's first.
            var isStored = PrefsManager.HasKey(EPrefsKey.app_session_first_per_day_start_time);
            if (!isStored || FirstSessionPerDayStartTime.Date != Time.Now.Date)
                FirstSessionPerDayStartTime = value;
        }
    } = Time.Now;

    public int SessionNumberPerDay
    {
        get;
        set => PrefsManager.SetInt(EPrefsKey.app_session_number_per_day, field = value);
    } = PrefsManager.GetInt(EPrefsKey.app_session_number_per_day);

    /// <summary>Setting it restarts the day's count of sessions.</summary>
    public DateTime FirstSessionPerDayStartTime
    {
        get;
        set
        {
            SessionNumberPerDay = 0;
            PrefsManager.SetDateTime(EPrefsKey.app_session_first_per_day_start_time, field = value);
        }
    } = PrefsManager.GetDateTime(EPrefsKey.app_session_first_per_day_start_time, Time.Now);

    public int GamesInCurrentSessionStarted { get; set; }

    /// <summary>The games started or continued.</summary>
    public int GamesNumber
    {
        get;
        set => PrefsManager.SetInt(EPrefsKey.player_games_number, field = value);
    } = PrefsManager.GetInt(EPrefsKey.player_games_number);

    /// <summary>One more than the games lost.</summary>
    public int LevelNumber
    {
        get;
        set => PrefsManager.SetInt(EPrefsKey.player_level_number, field = value);
    } = PrefsManager.GetInt(EPrefsKey.player_level_number, 1);

    public int MoveEndedInSession { get; set; }

    public int BoosterUsed
    {
        get;
        set => PrefsManager.SetInt(EPrefsKey.player_booster_use, field = value);
    } = PrefsManager.GetInt(EPrefsKey.player_booster_use);

    public int BoosterUsedInSession { get; set; }

    /// <summary>Whether a full-screen ad covers the game.</summary>
    public bool BackgroundFromAds { get; set; }

    public int InterNumber
    {
        get;
        set => PrefsManager.SetInt(EPrefsKey.ads_inter_number, field = value);
    } = PrefsManager.GetInt(EPrefsKey.ads_inter_number);

    public int InterNumberInSession { get; set; }

    public DateTime InterShowLastTime { get; set; } = StartOfYesterday;

    /// <summary>
    /// Counted as a video pays, and stored in the write of what it paid for rather than in one of its own, which a
    /// process that died before the next would have kept without the revive or reward.
    /// </summary>
    public int RewardedNumber
    {
        get;
        set => PrefsManager.SetInt(EPrefsKey.ads_rewarded_number, field = value, autosave: false);
    } = PrefsManager.GetInt(EPrefsKey.ads_rewarded_number);

    public DateTime RewardedShowLastTime { get; set; } = StartOfYesterday;

    public DateTime LastTimeShowOfferAfterBooster
    {
        get;
        set => PrefsManager.SetDateTime(EPrefsKey.offer_after_booster_last_time, field = value);
    } = PrefsManager.GetDateTime(EPrefsKey.offer_after_booster_last_time);

    public int NoAdsOfferShowCount
    {
        get;
        set => PrefsManager.SetInt(EPrefsKey.offer_noads_show_times, field = value);
    } = PrefsManager.GetInt(EPrefsKey.offer_noads_show_times);

    public int RotationCanShowCount
    {
        get;
        set => PrefsManager.SetInt(EPrefsKey.offer_rotation_can_show_time, field = value);
    } = PrefsManager.GetInt(EPrefsKey.offer_rotation_can_show_time);

    /// <summary>The player's A/B group; empty when there is none.</summary>
    public string AbTestName
    {
        get;
        set => PrefsManager.SetString(EPrefsKey.app_abtest_name, field = value);
    } = PrefsManager.GetString(EPrefsKey.app_abtest_name);

    /// <summary>The congratulations earned on the current game day. A later day finds the count cleared.</summary>
    public int GratsNumberAtCurrentDay
    {
        get
        {
            if (IsGratsCountStale)
                PrefsManager.SetInt(EPrefsKey.rates_us_shown_day_times, 0);

            return PrefsManager.GetInt(EPrefsKey.rates_us_shown_day_times);
        }
        set
        {
            if (IsGratsCountStale)
                PrefsManager.SetInt(EPrefsKey.rate_us_last_day, CurrentGameDay);

            PrefsManager.SetInt(EPrefsKey.rates_us_shown_day_times, value);
        }
    }

    // Long enough ago that no wait of up to a day holds back the first ad of a run.
    private static DateTime StartOfYesterday => Time.Now.Date.AddDays(-1);

    private static bool IsGratsCountStale => PrefsManager.GetInt(EPrefsKey.rate_us_last_day) < CurrentGameDay;

    public void PrintData()
    {
        var data = $"""
            InstallTime: {InstallTime:G}
            CurrentGameDay: {CurrentGameDay}
            SessionNumber: {SessionNumber}
            SessionStartTime: {SessionStartTime:G}
            LevelNumber: {LevelNumber}
            GamesNumber: {GamesNumber}
            GamesInCurrentSessionStarted: {GamesInCurrentSessionStarted}
            SessionNumberPerDay: {SessionNumberPerDay}
            FirstSessionPerDayStartTime: {FirstSessionPerDayStartTime:G}
            RewardedNumber: {RewardedNumber}
            InterNumber: {InterNumber}
            BackgroundFromAds: {BackgroundFromAds}
            BoosterUsed: {BoosterUsed}
            BoosterUsedInSession: {BoosterUsedInSession}
            InterShowLastTime: {InterShowLastTime}
            RewardedShowLastTime: {RewardedShowLastTime}
            MoveEndedInSession: {MoveEndedInSession}
            RotationCanShowCount: {RotationCanShowCount}
            LastTimeShowOfferAfterBooster: {LastTimeShowOfferAfterBooster}
            GratsNumberAtCurrentDay: {GratsNumberAtCurrentDay}
            """;
        Log.Message($"AnalyticsAdditionalData -> PrintData \r\n'{data}'");
    }
}
