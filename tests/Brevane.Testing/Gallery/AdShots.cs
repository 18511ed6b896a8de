/*
 * Stages the test ad card at three moments, the ad debugger and a notification toast. Each action
 * triggers its subject through the game's own controllers or its ad network, then moves time on to
 * the moment to draw.
 */
using Brevane.Ads;
using Brevane.Notifications;

namespace Brevane.Testing;

/// <summary>The test network's cards and debugger, and a notification.</summary>
public sealed class AdShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("TestAdCard-interstitial", game =>
        {
            AdsController.ShowInterstitial(EAdsPlacement.@default);
            game.Advance(0.8);
        }),
        new("TestAdCard-rewarded", game =>
        {
            AdsController.ShowRewardedVideo(EAdsPlacement.@default);
            game.Advance(2.5);
        }),
        new("TestAdCard-earned", game =>
        {
            // The same call as in the shot before; only the longer wait, 5.5 seconds against 2.5,
            // brings the card to its earned state.
            AdsController.ShowRewardedVideo(EAdsPlacement.@default);
            game.Advance(5.5);
        }),
        new("TestAdDebugger", game =>
        {
            game.Ads.ShowDebugger();
            game.Step();
        }),
        new("NotificationToast", game =>
        {
            // A delay of zero makes the notification due at once, so half a second is enough to
            // see it.
            NotificationsController.Required.ScheduleLocalNotification(
                title: Terms.Translate("APP_Notifications_Titles") ?? "",
                subtitle: "Brevane Numbers",
                body: Terms.Translate("APP_Notifications_Messages") ?? "",
                TimeSpan.Zero,
                ENotificationCategory.Default);
            game.Advance(0.5);
        }),
    ];
}
