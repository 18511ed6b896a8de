/*
 * Drives the popup that pays last week's leaderboard prize in a headless game, from opening it to
 * the coins and items it leaves. The paid case plays a week to its end against one rival and
 * leaves the popup by either button, then opens it again. The unpaid case makes script requests
 * fail during loading, so the popup has no row to pay for.
 */
using Brevane.Backend;
using Brevane.Numbers.Screens.Game;
using Brevane.Screens.Leaderboard;
using Brevane.Words.Inventory;

namespace Brevane.Numbers.Tests;

public sealed class LeaderboardRewardScreenTests
{
    private const string Popup = nameof(UILeaderboardRewardScreen);

    [Theory]
    [InlineData("Claim", true)]
    [InlineData("Close", false)]
    public void Last_weeks_reward_is_paid_once_whichever_way_the_popup_is_left(string button, bool coinsFly)
    {
        using var game = HeadlessGame.Start(new() { Coins = 0, Remote = Prices.Remote });
        game.Device.AddRivals(new Rival(900, "Mira"));
        game.FinishWeek(score: 64);
        game.Open<UILeaderboardRewardScreen>();
        Assert.Contains("You took place 2 and won a prize!", game.Texts(Popup));
        Assert.Contains("Mira", game.Texts(Popup));
        Assert.Equal(0, game.Coins);

        game.Tap($"{Popup}/{button}");
        game.WaitUntilClosed<UILeaderboardRewardScreen>();
        Assert.Equal(coinsFly, game.Find<FlyingParticlesController>().Children.Count > 0);

        // The first exit has already paid, so this second visit offers only OK; paying again would
        // make the coins 1000 and the hammers 2 instead of 500 and 1.
        game.Open<UILeaderboardRewardScreen>();
        Assert.Equal(["OK"], game.Texts($"{Popup}/Claim"));
        game.Tap($"{Popup}/Claim");
        Assert.Equal((500, 1), (game.Coins, game.Owned(EInventoryItem.BOOSTER_HAMMER)));
    }

    [Fact]
    public void Without_last_weeks_row_nothing_is_asked_and_nothing_paid()
    {
        using var game = HeadlessGame.Launch(new() { Coins = 0 });
        game.Backend.Fails = request => request is RunScriptRequest;
        game.WaitForMenu();
        // Clears what loading sent, so that the count below covers only the popup.
        game.Backend.Requests.Clear();
        game.Open<UILeaderboardRewardScreen>();
        Assert.Contains("Can't reach the board", game.Texts(Popup));

        game.Tap($"{Popup}/Claim");
        Assert.Equal((0, 0), (game.Coins, game.Backend.Requests.Count));
    }
}
