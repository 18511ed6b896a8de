/*
 * Drives a started game through the actions that make it use one named value. Run leaves the menu,
 * makes one move, and then carries out the errands in the table whose words occur in the name, so
 * a name that matches none still gets the move and a drawn frame. Settle clears ads and popups
 * between the steps, because one left open would catch the taps of the next errand. Most errands
 * go through Visit or Buy, and they fail by an assertion or by a wait that runs out.
 */
using Brevane.IAP;
using Brevane.Numbers.Screens.Game;
using Brevane.Numbers.Screens.Game.Victory;
using Brevane.Numbers.Screens.Offers;
using Brevane.Numbers.Screens.RateUs;
using Brevane.Numbers.Screens.Settings;
using Brevane.Numbers.Screens.Shop;
using Brevane.Numbers.Screens.Tutorial;
using Brevane.PlayFab;
using Brevane.Screens;
using Brevane.Screens.Achievements;
using Brevane.Screens.Game;
using Brevane.Screens.Leaderboard;
using Brevane.Screens.LuckyWheel;
using Brevane.Screens.Subscriptions;

namespace Brevane.Numbers.Tests;

/// <summary>What a player does after the menu, chosen so that the game has to use one particular value.</summary>
internal static class Errands
{
    /// <summary>An errand is run for every value whose name has one of its words.</summary>
    private static readonly (string[] Words, Action<HeadlessGame> Run)[] All =
    [
        (["booster", "inventory", "coins", "save"], UseBoosters),
        (["wheel", "inventory"], SpinWheel),
        (["shop", "store", "coins", "campaign"], BuyCoins),
        (["shop_items", "offer"], BuyOffer),
        (["subscription", "store", "privacy", "terms"], BuyPlan),
        (["achievement", "launch"], ReadAchievements),
        (["leaderboard", "backend", "device", "social"], ReadLeaderboard),
        (["leaderboard_reward"], ClaimWeeklyReward),
        (["settings", "social", "noads"], game => Visit<UISettingsScreen>(game)),
        (["rate", "install"], AnswerRateUs),
        (["double"], OfferDouble),
        (["rewarded"], WatchVideo),
        (["ads_", "offer", "break", "app_", "remote", "frc"], ComeBackTomorrow),
        (["save", "best", "games", "level", "leaderboard_score"], Lose),
    ];

    /// <summary>
    /// Matching is by part of the name and by case, and the errands run in table order. For
    /// example, "leaderboard_score" runs ReadLeaderboard and then Lose, while
    /// "double_screen_close_delay" runs only OfferDouble.
    /// </summary>
    public static void Run(HeadlessGame game, string name)
    {
        // A player whose record of the tutorial is lost is taught again, and can do nothing else meanwhile.
        if (GameTutorController.IsActive)
        {
            game.Advance(2);
            game.Drop(1);
            return;
        }

        Settle(game);
        game.PressPlay();
        Settle(game);
        game.Drop(3);
        Assert.True(game.Events.Exists(entry => entry.Action == AppEvents.EAppEvent.GAME_MOVE_END), "No move ended.");
        Assert.True(game.GameData.Score >= 0, "The score is negative.");
        Settle(game);
        // The picture itself is not looked at; drawing is done so that a value that breaks it
        // fails here.
        game.Draw().Dispose();

        foreach (var (_, run) in All.Where(errand => errand.Words.Any(name.Contains)))
        {
            run(game);
            Settle(game);
        }
    }

    private static void UseBoosters(HeadlessGame game)
    {
        Use<UIHammerBoosterButton>((0, 3));
        Use<UISwapBoosterButton>((0, 1), (0, 2));

        // Plays one booster through and leaves none waiting, whether or not it could be used.
        void Use<T>(params (int Row, int Column)[] cells) where T : UIBaseGameButton
        {
            game.TapBooster<T>();
            game.Advance(0.4);
            // The filter is evaluated anew before each cell. If the booster was too dear and the
            // shop came up, or a popup follows the first tap, the remaining cells are skipped.
            foreach (var (row, column) in cells.Where(_ => game.Popups is []))
                game.TapCell(row, column);

            game.Advance(1);
            game.WaitForMoveEnd();
            // Ends a booster that is still waiting, as when its cells were skipped, so that the
            // next errand finds the columns free.
            BaseActivatedFieldBooster.CancelBoostersActivation();
            game.Advance(1.2);
            Settle(game);
        }
    }

    private static void SpinWheel(HeadlessGame game)
    {
        var wheel = Visit<UILuckyWheelScreen>(game);
        game.Tap("UILuckyWheelScreen/Spin");
        // A spin that a damaged value keeps turning fails at the 30 second limit instead of
        // running on.
        game.Until(() => !wheel.IsRotating, seconds: 30);
    }

    private static void BuyCoins(HeadlessGame game) => Buy<UIShopScreen>(game, nameof(EInAppPurchaseItem.C_COINS_T1));

    private static void BuyOffer(HeadlessGame game) => Buy<UIOfferBeginnerScreen>(game, "Buy");

    private static void BuyPlan(HeadlessGame game) =>
        Buy<UISubscription3Screen>(game, nameof(EInAppPurchaseItem.S_SUBS3_1M_1));

    /// <summary>
    /// The screen's type name doubles as its name in the scene, which gives paths such as
    /// UIShopScreen/C_COINS_T1. The balance is taken before the visit and may stay equal, since
    /// only a loss of coins is an error here.
    /// </summary>
    private static void Buy<T>(HeadlessGame game, string button) where T : IResourcesPopupScreen<T>
    {
        var coins = game.Coins;
        Visit<T>(game);
        game.Tap($"{typeof(T).Name}/{button}");
        game.ConfirmPurchase();
        Assert.True(game.Coins >= coins, "A purchase took coins away.");
    }

    private static void ReadAchievements(HeadlessGame game)
    {
        Visit<UIAchievementsScreen>(game);
        // Needs at least one achievement: an empty list throws here, so damage that wipes out the
        // whole list fails the errand.
        game.Tap(AchievementsController.Instance.GetAchievements()[0].AchievementId.ToString());
        game.Advance(0.5);
        game.Draw().Dispose();
    }

    private static void ReadLeaderboard(HeadlessGame game)
    {
        // The score goes in before the screen opens, so that the list is shown with it.
        PlayFabController.Instance.AddLeaderboardScore(20, upload: true);
        Visit<UILeaderboardScreen>(game);
        if (game.IsShowing("FriendsTab"))
            game.Tap("FriendsTab");

        game.Advance(0.6);
        game.Draw().Dispose();
    }

    private static void ClaimWeeklyReward(HeadlessGame game)
    {
        game.FinishWeek(score: 90_000);
        Visit<UILeaderboardRewardScreen>(game);
        // A missing reward becomes an empty text, so Claim has to cope with that as well.
        LeaderboardReward.Claim(PlayFabController.Instance.GetLeaderboardReward(position: 0, score: 20) ?? "", 1);
    }

    private static void AnswerRateUs(HeadlessGame game)
    {
        // The answer is dropped on purpose of the flow: the screen is opened whatever it says.
        UIRateUsScreen.CanShow();
        Visit<UIRateUsScreen>(game);
    }

    private static void OfferDouble(HeadlessGame game)
    {
        // The popup is left open here; the Settle that follows in Run has to find its way out of
        // it.
        UIDoubleCellSuggestionScreen.Instance.Show(pow: 10);
        game.Advance(0.5);
    }

    private static void WatchVideo(HeadlessGame game)
    {
        var coins = game.Coins;
        game.TapBooster<UIAdsRewardedBoosterButton>();
        game.WatchAd();
        Assert.True(game.Coins >= coins, "A video took coins away.");
    }

    private static void ComeBackTomorrow(HeadlessGame game)
    {
        game.Pause();
        game.Resume(after: TimeSpan.FromDays(1));
        game.Advance(0.2);
    }

    private static void Lose(HeadlessGame game)
    {
        // Puts a nearly lost board under the running game. The coming blocks are set before the
        // drop, as exponents and not as block values, so that the dropped one is the losing block.
        game.Field.FieldCells.SetLoadData(BoardPicture.ToCells(Boards.OneMoveFromLosing));
        game.Field.NewCellGeneratorController.SetFirstCells([BoardPicture.Exponent(Boards.LosingBlock), 20]);
        game.Drop(4);
        game.Until(() =>
        {
            // Popups that come up on the way to the defeat would hold it back, so they are left
            // during the wait itself, before each check.
            LeaveTopPopup(game);
            return game.IsUp<UIGameVictoryScreen>();
        });
        game.WaitFor<UIGameVictoryScreen>();
        game.Draw().Dispose();
        game.Tap("UIGameVictoryScreen/Restart");
        // The restart leads through the start screen, and waiting until that has closed leaves a
        // playable board for whatever follows.
        game.WaitFor<UIStartFromScreen>();
        game.WaitForFade();
        game.Tap("UIStartFromScreen/Play");
        game.WaitUntilClosed<UIStartFromScreen>();
    }

    private static T Visit<T>(HeadlessGame game) where T : IResourcesPopupScreen<T>
    {
        var popup = game.Open<T>();
        CloseInterstitial(game);
        game.Draw().Dispose();
        return popup;
    }

    /// <summary>Gets every ad and popup out of the way.</summary>
    private static void Settle(HeadlessGame game) => game.Until(
        () =>
        {
            // The condition acts as well as checks: it taps at most one way out per check, so a
            // stack of popups is taken down over several checks, and newly opened ones are met
            // too.
            LeaveTopPopup(game);
            return game.Popups is [] && game.Ads.Card is null;
        },
        seconds: 30,
        "every popup is closed");

    private static void LeaveTopPopup(HeadlessGame game)
    {
        CloseInterstitial(game);
        // Popups that are not open, such as those still on their way in or out, are passed over
        // until a later check.
        var buttons = game.Popups.Where(popup => popup.IsOpen).SelectMany(popup => popup.Subtree()).OfType<Button>();
        if (buttons.FirstOrDefault(IsWayOut) is { } exit)
            game.Tap(exit);

        // CanReach decides which popup is on top: a Close button covered by another popup is shown
        // but cannot be reached. A popup with none of these three names on a button is not left.
        bool IsWayOut(Button button) =>
            button is { Name: "Close" or "Decline" or "Ok", IsShown: true } && game.CanReach(button);
    }

    /// <summary>
    /// Does nothing without an ad on screen, so callers need not check first.
    /// </summary>
    private static void CloseInterstitial(HeadlessGame game)
    {
        if (game.Ads.Card is not null)
            game.CloseInterstitial();
    }
}
