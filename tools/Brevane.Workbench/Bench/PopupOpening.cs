using System.Diagnostics;
using Brevane.Numbers.Screens.Game;
using Brevane.Numbers.Screens.Offers;
using Brevane.Numbers.Screens.Shop;
using Brevane.Screens;
using Brevane.Screens.Achievements;
using Brevane.Screens.Leaderboard;
using Brevane.Screens.LuckyWheel;
using Brevane.Screens.Subscriptions;

namespace Brevane.Workbench;

/// <summary>
/// How long the player waits for a popup that has yet to be built: from the call to its first drawn frame. Run alone,
/// it includes compiling the popup's code, as a player's first opening does.
/// </summary>
internal sealed class PopupOpening : IBenchmark
{
    private const double BudgetMilliseconds = 50;

    public IEnumerable<Figure> Measure()
    {
        using var game = HeadlessGame.Start(new() { LogLevel = null });
        using var meter = new FrameMeter(game);
        meter.Measure(frames: 30);
        return
        [
            Open<UIShopScreen>(),
            Open<UIWatchAdsPopup>(),
            Open<UIOfferBeginnerScreen>(),
            Open<UIOfferNoadsScreen>(),
            Open<UIOfferSpecialScreen>(),
            Open<UIOfferNewYearScreen>(),
            Open<UISubscription3Screen>(),
            Open<UISubscription1Screen>(),
            Open<UISubscription1WithNoadsScreen>(),
            Open<UISubscriptionVipN1>(),
            Open<UILuckyWheelScreen>(),
            Open<UIAchievementsScreen>(),
            Open<UILeaderboardScreen>(),
        ];

        Figure Open<T>() where T : IResourcesPopupScreen<T>
        {
            var startedAt = Stopwatch.GetTimestamp();
            var popup = IResourcesPopupScreen<T>.Instance;
            popup.Show();
            meter.Measure();
            var elapsed = Stopwatch.GetElapsedTime(startedAt);

            popup.Hide(animated: false, force: true);
            game.Advance(0.5);
            return new Figure($"{typeof(T).Name}, first opening", elapsed.TotalMilliseconds, "ms", BudgetMilliseconds);
        }
    }
}
