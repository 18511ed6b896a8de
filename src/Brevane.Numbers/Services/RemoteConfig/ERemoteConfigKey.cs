/*
 * Identifies each tunable value by its member name, which RemoteConfigKeys matches exactly when it
 * reads the server's pairs, the cache and the campaigns. SetDefaults sends the same names to the
 * remote-values client. The numbers must stay unique: two members that share one also share the
 * name that ToString gives, and building the name table would then throw on the duplicate.
 */
namespace Brevane.RemoteConfigs;

/// <summary>
/// Everything that can be tuned remotely. The member names are the keys in <c>Content/RemoteConfig/defaults.json</c>,
/// on the server and in the cache, so they never change.
/// </summary>
public enum ERemoteConfigKey
{
    /// <summary>
    /// An ordinary member to the code that walks the enum, so its name parses as a key like the
    /// others. Its presence in a saved cache makes LoadSavedRemoteConfig drop the pairs that the
    /// client no longer holds from the server.
    /// </summary>
    NONE = 0,

    /// <summary>
    /// Holds a JSON table from campaign names to their overrides by key. Applying a text that isn't
    /// blank makes RemoteConfigController pass it to RemoteConfigCampaigns.SetValues, which matches
    /// the stored campaign again; a blank text leaves the table in force.
    /// </summary>
    app_campaign = 100,
    app_segment_name = 101,
    app_ab_test_name = 102,
    app_privacy_policy = 201,
    app_terms_conditions = 202,
    app_notifications_daily_games_activate = 301,
    app_notifications_daily_days = 302,

    ads_coins_for_rewarded_video = 601,

    shop_items = 1101,
    shop_subscriptions = 1102,

    booster_x2_inprice = 1201,
    booster_x2_factor = 1202,

    /// <summary>The hammer's base price.</summary>
    booster_lighting_inprice = 1203,
    booster_lighting_factor = 1204,
    booster_swap_inprice = 1205,
    booster_swap_factor = 1206,
    booster_revert_inprice = 1207,
    booster_revert_factor = 1208,

    take_break_enable = 1308,
    double_screen_close_delay = 1309,

    player_coins_start = 2102,

    offer_show_after_inter_count = 3705,
    offer_after_booster_start_session = 3801,
    offer_after_booster_used_in_session = 3802,
    offer_after_booster_time_delay_h = 3803,
    offer_after_booster_less_coins = 3804,

    leaderboard_enable = 4101,
    leaderboard_friends_enable = 4111,
    leaderboard_rewards = 4151,

    achievements_items = 5101,

    lucky_wheel_items = 5201,

    /// <summary>The hours until the free spin comes back.</summary>
    lucky_wheel_new_spin = 5202,

    ads_banner_enable = 5901,
    ads_banner_start_day = 5902,
    ads_banner_start_session = 5903,
    ads_banner_start_after_time = 5904,

    ads_inter_start_day = 6001,
    ads_inter_start_session = 6002,
    ads_inter_on_grats_wait = 6021,
    ads_inter_on_grats_start_session = 6022,
    ads_inter_on_grats_start_day = 6023,
    ads_inter_on_startfrom_wait = 6031,
    ads_inter_on_startfrom_start_session = 6032,
    ads_inter_on_startfrom_start_day = 6033,
    ads_inter_on_moveend_wait = 6041,
    ads_inter_on_moveend_number = 6042,
    ads_inter_on_moveend_start_day = 6043,
    ads_inter_on_moveend_start_session = 6044,
    ads_inter_on_from_background_wait = 6051,
    ads_inter_on_from_background_start_day = 6052,
    ads_inter_on_from_background_start_session = 6053,
    ads_inter_on_open_window_wait = 6061,
    ads_inter_on_open_window_start_day = 6062,
    ads_inter_on_open_window_start_session = 6063,
    ads_inter_on_booster_use_wait = 6071,
    ads_inter_on_booster_use_number = 6072,

    ads_rewrd_shop_close_show_less_gems_count = 6501,
    ads_inter_watch_ads_popup_close_enabled = 6502,

    rate_us_after_n_grats_day = 6601,
    rate_us_after_grats_and_pt_m = 6602,
}
