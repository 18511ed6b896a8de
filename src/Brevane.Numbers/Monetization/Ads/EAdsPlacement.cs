namespace Brevane.Ads;

/// <summary>Where in the game an ad was asked for. The member names are sent to analytics.</summary>
public enum EAdsPlacement
{
    @default = 0,
    interstitial_default = 1,
    inter_grats_screen = 2,
    inter_use_booster = 3,
    inter_after_minimize = 4,
    inter_startfrom_screen = 5,
    inter_move_end = 6,
    inter_open_screen = 7,
    inter_close_watchad_popup = 8,
    rewarded_video_default = 10,
    rewarded_booster = 11,
    rewarded_lucky_wheel = 12,
    rewarded_revive1 = 13,
    rewarded_grats = 14,
    rewarded_watch_ad_popup = 15,
    banner_all_game = 20,
}
