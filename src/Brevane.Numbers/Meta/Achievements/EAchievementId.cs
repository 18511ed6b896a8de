namespace Brevane.Screens.Achievements;

/// <summary>The achievements. The member names are stored, and are the keys of their texts and pictures.</summary>
public enum EAchievementId
{
    NONE = 0,
    app_time_1h = 1,
    app_day_launch_combo_7 = 2,
    pairs_10 = 3,
    pairs_1k = 4,
    player_score_1kk = 5,
    player_coins_1k = 6,
    game_classic_win_1 = 7,
    game_win_50 = 8,
    game_time_1h = 9,
    boosters_use_hint_100 = 10,
    boosters_use_lightning_25 = 11,
    boosters_use_revert_250 = 12,
}
