/*
 * Reports launches and sessions, and keeps the player's segment, test group and campaign in step
 * with the remote settings. OnSetRemoteParameterHandler routes two remote keys: a segment is
 * reported on each call, while a test group goes through ChangeAbTestGroup, which reports only a
 * change against AdditionalData.AbTestName. TrackCampaign reports the campaign and passes it on to
 * the remote config.
 */
using Brevane.RemoteConfigs;
using static Brevane.Analytics.AnalyticsParameter;
using static Brevane.Analytics.EAnalyticsEvent;
using static Brevane.Analytics.EAnalyticsFlags;

namespace Brevane.Analytics;

// Launches, and the groups that a player is sorted into.
public sealed partial class AnalyticsController
{
    public static void TrackFirstAppLaunch(EAnalyticsFlags flags = ALL) => Send(app_launch_first, flags);

    public static void TrackAppLaunch(EAnalyticsFlags flags = ALL) => Send(app_launch, flags, SessionNumber, GameDay);

    public static void TrackAppLaunchInDay(EAnalyticsFlags flags = ALL) =>
        Send(app_launch_in_day, flags, SessionNumber, GameDay);

    public static void TrackSessionStart(EAnalyticsFlags flags) =>
        Send(app_session_start, flags, SessionNumber, GameDay);

    public static void TrackSegment(string name, EAnalyticsFlags flags = GameplayFlags) =>
        Send(app_segment_name, flags, ItemId(name));

    public static void TrackAbTestGroup(string name, EAnalyticsFlags flags) =>
        Send(app_ab_test_name, flags, ItemId(name));

    /// <param name="action">"add" or "remove".</param>
    public static void TrackNewAbTestGroup(string groupName, string action, EAnalyticsFlags flags = AppMetrica) =>
        SendAtOnce(ab_group, flags, ("action", action), ("ab_group_name", groupName));

    /// <summary>Reports the campaign that brought the player, if it is news, and lets the tuning follow it.</summary>
    public static void TrackCampaign(string campaignName, EAnalyticsFlags flags = GameplayFlags)
    {
        // The stored campaign is compared before SetCampaign is called, so an empty or unchanged
        // name sends no event. SetCampaign is called in either case.
        if (campaignName.Length > 0 && campaignName != PrefsManager.GetString(EPrefsKey.frc_ads_campaign))
            Send(app_ads_campaign, flags, ItemId(campaignName));

        RemoteConfigController.Instance.SetCampaign(campaignName);
    }

    /// <summary>
    /// Other keys are ignored, and a null value is handled as an empty name.
    /// </summary>
    private static void OnSetRemoteParameterHandler(ERemoteConfigKey key, string? value)
    {
        if (key == ERemoteConfigKey.app_ab_test_name)
            ChangeAbTestGroup(value ?? "");
        else if (key == ERemoteConfigKey.app_segment_name)
            TrackSegment(value ?? "");
    }

    /// <summary>
    /// Moving from group "a" to "b" sends "remove" for "a", then "add" for "b", and then stores
    /// "b", so setting "b" again sends nothing. A first group has no predecessor and sends only
    /// "add".
    /// </summary>
    private static void ChangeAbTestGroup(string group)
    {
        var previous = AdditionalData.AbTestName;
        Log.Message($"AnalyticsController ab_group remote set:{group} previos:{previous}");
        if (group == previous)
            return;

        if (previous.Length > 0)
            TrackNewAbTestGroup(previous, "remove");

        TrackNewAbTestGroup(group, "add");
        AdditionalData.AbTestName = group;
    }
}
