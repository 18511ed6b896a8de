/*
 * Prepares the screens that MainScene does not build at once. For each type it registers a factory
 * under a path and returns a placeholder holding the same path, which the constructor adds to the
 * scene. The static Instance of a resource screen later goes through the current placeholder to
 * load the real one.
 */
using Brevane.Numbers.Screens.Game;
using Brevane.Numbers.Screens.Game.Victory;
using Brevane.Numbers.Screens.Offers;
using Brevane.Numbers.Screens.RateUs;
using Brevane.Numbers.Screens.Settings;
using Brevane.Numbers.Screens.Shop;
using Brevane.Numbers.Screens.Tutorial;
using Brevane.Screens;
using Brevane.Screens.Achievements;
using Brevane.Screens.Fade;
using Brevane.Screens.Game;
using Brevane.Screens.Leaderboard;
using Brevane.Screens.LuckyWheel;
using Brevane.Screens.Message;
using Brevane.Screens.Subscriptions;

namespace Brevane.Numbers;

// The screens that are built when they are first needed, by name.
public sealed partial class MainScene
{
    /// <summary>
    /// A new on-demand screen needs an entry here, since this list is what gives it a placeholder
    /// in the scene. For popups the order does not settle what is drawn on top, because each one
    /// brings its canvas to the front when shown.
    /// </summary>
    private static SceneObject[] CreatePlaceholders() =>
    [
        Placeholder<UIAchievementsScreen>(),
        Placeholder<UIAlertScreen>(),
        Placeholder<UIDoubleCellSuggestionScreen>(),
        Placeholder<UIFadeScreen>(),
        Placeholder<UIGameTutorCompleteScreen>(),
        Placeholder<UIGameTutorScreen>(),
        Placeholder<UIGameVictoryScreen>(),
        Placeholder<UIGratsScreen>(),
        Placeholder<UILeaderboardRewardScreen>(),
        Placeholder<UILeaderboardScreen>(),
        Placeholder<UILuckyWheelScreen>(),
        Placeholder<UIMessageScreen>(),
        Placeholder<UINewPoolNumberMessage>(),
        Placeholder<UIOfferBeginnerScreen>(),
        Placeholder<UIOfferNewYearScreen>(),
        Placeholder<UIOfferNoadsScreen>(),
        Placeholder<UIOfferSpecialScreen>(),
        Placeholder<UIRateUsScreen>(),
        Placeholder<UIRevive1Screen>(),
        Placeholder<UIRevive2Screen>(),
        Placeholder<UIRuleMessageScreen>(),
        Placeholder<UISettingsScreen>(),
        Placeholder<UIShopScreen>(),
        Placeholder<UIStartFromScreen>(),
        Placeholder<UISubscription1Screen>(),
        Placeholder<UISubscription1WithNoadsScreen>(),
        Placeholder<UISubscription3Screen>(),
        Placeholder<UISubscriptionVipN1>(),
        Placeholder<UITakeBreakScreen>(),
        Placeholder<UIWatchAdsPopup>(),
    ];

    private static ScreenPlaceholder<T> Placeholder<T>() where T : IScreen, new()
    {
        // The path for UIShopScreen is "UI/Screens/UIShopScreen". The name carries no namespace,
        // so two screen classes with the same name would share a path.
        var path = $"UI/Screens/{typeof(T).Name}";
        // Hands over a factory, not a screen, so T is not constructed on this line.
        Templates.Register(path, () => new T());
        return new ScreenPlaceholder<T>(path) { Name = $"{typeof(T).Name}Placeholder" };
    }
}
