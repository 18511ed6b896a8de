using Brevane.RemoteConfigs;
using Brevane.Words.Inventory;

namespace Brevane.Screens.LuckyWheel;

/// <summary>The spin that a player who has none gets for nothing, some hours after using their last.</summary>
public static class FreeSpin
{
    // The hours are remote data, and must not carry a date out of its range.
    private const int LongestRecoveryHours = 24 * 365 * 100;

    /// <summary>When the free spin is due, in local time; the largest date while none is being waited for.</summary>
    public static DateTime NextTime
    {
        get => PrefsManager.GetDateTime(EPrefsKey.inv_lucky_wheel_spin_next_time, DateTime.MaxValue);
        private set => PrefsManager.SetDateTime(EPrefsKey.inv_lucky_wheel_spin_next_time, value);
    }

    private static TimeSpan RecoveryTime => TimeSpan.FromHours(
        Math.Clamp(RemoteConfigValues.GetInt(ERemoteConfigKey.lucky_wheel_new_spin), 0, LongestRecoveryHours));

    /// <summary>Unless the wait is still running, ends it and gives a spin to a player who has none.</summary>
    internal static void GrantIfDue()
    {
        var left = NextTime - Time.Now;
        if (left > TimeSpan.Zero && left <= RecoveryTime)
            return;

        if (!InventoryController.Instance.HasCount(EInventoryItem.LUCKY_WHEEL_SPIN))
            InventoryController.Instance.Increment(EInventoryItem.LUCKY_WHEEL_SPIN);

        NextTime = DateTime.MaxValue;
    }

    /// <summary>Begins the wait, unless one is running or over already.</summary>
    internal static void StartRecovery()
    {
        if (NextTime - Time.Now >= RecoveryTime)
            NextTime = Time.Now + RecoveryTime;
    }

    internal static void Reset()
    {
        PrefsManager.DeleteKey(EPrefsKey.inventory_lucky_wheel_daily_spin_last_time);
        PrefsManager.DeleteKey(EPrefsKey.inv_lucky_wheel_spin_next_time);
    }
}
