using Brevane.Analytics;
using Brevane.AppEvents;
using Brevane.Extensions;
using Brevane.Numbers.Screens.Tutorial;
using Brevane.RemoteConfigs;
using static Brevane.AppEvents.EAppEvent;
using static Brevane.Screens.Achievements.EAchievementId;

namespace Brevane.Screens.Achievements;

/// <summary>
/// Turns application events into progress on achievements, and counts the completions that the player has yet to
/// see. Completing one grants nothing.
/// </summary>
public sealed class AchievementsController : BoundCreateSingleton<AchievementsController>, IDisposable
{
    private static readonly Dictionary<EAppEvent, EAchievementId[]> Events = new()
    {
        [APP_TIME_SECONDS] = [app_time_1h],
        [APP_LAUNCH_DAYS_COMBO] = [app_day_launch_combo_7],
        [GAME_PAIR_COLLECT] = [pairs_10, pairs_1k],
        [PLAYER_DATA_SCORE_ADD] = [player_score_1kk],
        [PLAYER_DATA_COINS_ADD_BY_GAME] = [player_coins_1k],
        [PLAYER_DATA_COINS_ADD_BY_ADS] = [player_coins_1k],
        [GAME_CLASSIC_END_WIN] = [game_classic_win_1],
        [GAME_END_WIN] = [game_win_50],
        [BOOSTER_USE_HINT] = [boosters_use_hint_100],
        [BOOSTER_USE_LIGHTNING] = [boosters_use_lightning_25],
        [BOOSTER_USE_REVERT] = [boosters_use_revert_250],
    };

    public event Action<EAchievementId>? onAchievementComplete;

    /// <summary>Raised with the new value of <see cref="Notifications"/>.</summary>
    public event Action<int>? onAchievementsNotification;

    /// <summary>The completions since the player last opened the achievements.</summary>
    public int Notifications
    {
        get => PrefsManager.GetInt(EPrefsKey.achievements_notification);
        set => PrefsManager.SetInt(EPrefsKey.achievements_notification, value);
    }

    private OrderedDictionary<EAchievementId, AchievementItem> Achievements => field ??= InitializeItems();

    [Inject]
    public void Initialize(AppEventsController appEventsController) =>
        AppEventsController.onHappenedGlobalAction += OnAppActionHandler;

    /// <summary>The achievements in the order in which they are shown and stored.</summary>
    public IReadOnlyList<AchievementItem> GetAchievements() => Achievements.Values;

    public void ResetNotificationState() => Notify(0);

    /// <summary>Completes an achievement that has reached its target.</summary>
    public void CheckComplete(EAchievementId id)
    {
        if (Achievements.GetValueOrDefault(id) is { } item && item.CurrentValue >= item.MaxValue)
            OnComplete(id, save: false);
    }

    public void OnComplete(EAchievementId id, bool save = true)
    {
        if (Achievements.GetValueOrDefault(id) is not { Completed: false } item)
            return;

        item.Completed = true;
        onAchievementComplete?.Invoke(id);
        Notify(Notifications.Plus(1));
        AnalyticsController.TrackAchievementComplete(id);
        if (save)
            SaveItems();
    }

    public void OnCollect(EAchievementId id, bool save = true)
    {
        if (Achievements.GetValueOrDefault(id) is { } item)
            OnCollect(item, save);
    }

    public void OnCollect(AchievementItem item, bool save = true)
    {
        item.Collected = true;
        if (save)
            SaveItems();
    }

    public void Dispose() => AppEventsController.onHappenedGlobalAction -= OnAppActionHandler;

    // Stored entries come first and win, so that a remote change never moves a target the player is working toward.
    private static OrderedDictionary<EAchievementId, AchievementItem> InitializeItems()
    {
        var stored = ReadItems(PrefsManager.GetString(EPrefsKey.achievements_items));
        var remote = ReadItems(RemoteConfigValues.GetString(ERemoteConfigKey.achievements_items));

        var items = new OrderedDictionary<EAchievementId, AchievementItem>();
        foreach (var item in stored.Concat(remote))
        {
            if (item is { AchievementId: not EAchievementId.NONE and var id } && Enum.IsDefined(id))
                items.TryAdd(id, item);
        }

        return items;
    }

    private static List<AchievementItem?> ReadItems(string? text) =>
        JsonExtensions.SafeDeserializeObject<List<AchievementItem?>>(text, ignoreErrors: true) ?? [];

    private void OnAppActionHandler(EAppEvent action, object? data)
    {
        // Other events must not build the list: the run's first ones come before any remote value is applied.
        if (GameTutorController.IsActive || !Events.TryGetValue(action, out var ids))
            return;

        foreach (var id in ids)
        {
            if (Achievements.GetValueOrDefault(id) is not { Completed: false } item)
                continue;

            item.InvokeAction(data);
            CheckComplete(id);
            SaveItems();
        }
    }

    private void Notify(int count)
    {
        Notifications = count;
        onAchievementsNotification?.Invoke(count);
    }

    private void SaveItems()
    {
        if (JsonExtensions.TrySerializeObject(GetAchievements(), out var text))
            PrefsManager.SetString(EPrefsKey.achievements_items, text);
    }
}
