/*
 * Covers what happens once the board has no move left: two kinds of revive, the countdown, the
 * result screen and the start of the next game. Lose brings a game to that point with a chosen
 * number of revives already used, which decides the screen that follows: the first revive, the
 * second, or the result. The tests then answer, wait or tap twice, and check that the game ends or
 * goes on exactly once.
 */
using Brevane.Numbers.Screens.Game;
using Brevane.Numbers.Screens.Game.Victory;
using Brevane.Screens.Message;
using Brevane.Sounds;
using static Brevane.AppEvents.EAppEvent;

namespace Brevane.Numbers.Tests;

public sealed class GameOverTests
{
    [Fact]
    public void A_video_revives_by_clearing_blocks()
    {
        using var game = Lose(revives: 0);
        game.WaitFor<UIRevive1Screen>();

        game.Tap("Revive");
        game.WatchAd();
        game.WaitForMoveEnd();
        // Longer than the countdown of ten seconds, so one that was still running would end the
        // revived game here.
        game.Advance(15);

        // The revive clears fifteen of 35 blocks, which leaves 20, and merges while the rest
        // settles can lower that further.
        Assert.InRange(game.Field.FieldCells.GetActiveCells().Count, 1, 20);
        Assert.Equal((game.Field.ToPicture(), 1, false), (game.Board, game.GameData.ReviveCount, game.GameData.Loose));
        Assert.True(UIGameController.Required.IsGame);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_hammer_is_the_second_revive_and_stands_in_for_the_first_without_a_video(int revives, bool withAds)
    {
        using var game = Lose(revives, withAds);
        game.WaitFor<UIRevive2Screen>();

        game.Tap("UIRevive2Screen/UIHammerBoosterButton");
        game.Advance(1);
        game.TapAt(HeadlessGame.CellPoint(6, 0));
        game.Advance(3);

        // Row 6 is the lowest, so no block can rise into the hole that the hammer leaves.
        Assert.EndsWith("/ . 256 128 256 128", game.Board);
        Assert.Equal((revives + 2, 1000 - 160), (game.GameData.ReviveCount, game.Coins));
        Assert.Empty(game.Popups);
    }

    // The hammer's wait is all that the last revive offers, and the board takes no block: giving it up ends the game.
    // The bar's hammer, tapped for the first time, explains itself in a bubble; a tap on it takes the wait over as its
    // own, and the next gives it up.
    [Theory]
    [InlineData("UIActivatedBoosterBlocker/Back", 1)]
    [InlineData("UIBottomBarController/UIHammerBoosterButton", 3)]
    public void Giving_up_the_last_revives_hammer_ends_the_game(string way, int taps)
    {
        using var game = Lose(revives: 1, withAds: false);
        game.WaitFor<UIRevive2Screen>();
        game.Tap("UIRevive2Screen/UIHammerBoosterButton");
        game.Advance(1);

        for (var tap = 0; tap < taps; tap++)
        {
            Assert.False(game.IsUp<UIGameVictoryScreen>());
            game.Tap(way);
            game.Advance(0.5);
        }

        game.Until(game.IsUp<UIGameVictoryScreen>, seconds: 2);
        // The hammer is charged when it hits a block, not when it is chosen, so giving it up costs
        // nothing.
        Assert.Equal(1000, game.Coins);
    }

    [Fact]
    public void Ten_seconds_without_an_answer_end_the_game()
    {
        using var game = Lose(revives: 0);
        game.WaitFor<UIRevive1Screen>();
        // The way out is hidden when the screen comes up, so a hurried tap can't give the game
        // away.
        Assert.False(game.IsShowing("Decline"));

        Assert.Equal(10, game.Until(game.IsUp<UIGameVictoryScreen>, seconds: 11), precision: 1);

        Assert.Equal(10, game.TakeSounds().Count(sound => sound == ESound.revive_tick));
        Assert.Equal([GAME_END, GAME_END_WIN, GAME_CLASSIC_END_WIN], game.TakeEvents().TakeLast(3));
        // The stored game is removed with the end, so a lost board can't be continued.
        Assert.Null(game.Device.Preferences.Get(BoardPicture.SaveKey));
    }

    // The result's restart stands where the revive's way out stood, so a tap meant for that one, a moment after the
    // countdown ran out, must not skip the result; nor must a press that began while the result came in.
    [Theory]
    [InlineData(0.3, 0)]
    [InlineData(0.9, 0)]
    [InlineData(0.1, 1.5)]
    public void A_tap_meant_for_the_countdowns_way_out_leaves_the_result_to_be_seen(double late, double held)
    {
        using var game = Lose(revives: 0);
        game.WaitFor<UIRevive1Screen>();
        // The position is read while the revive screen is still up, since the button goes away
        // with it.
        var decline = game.Find<Button>("Decline").WorldCenter;
        game.Until(game.IsUp<UIGameVictoryScreen>, seconds: 11);
        // Empties the event list, so a start found below can only come from the late press.
        game.TakeEvents();

        game.Advance(late);
        game.Press(decline);
        game.Advance(held);
        game.Release();
        game.Advance(1);

        Assert.IsType<UIGameVictoryScreen>(Assert.Single(game.Popups));
        Assert.DoesNotContain(GAME_START, game.TakeEvents());

        // After the short guard the same button works as usual.
        game.Tap("UIGameVictoryScreen/Restart");
        game.WaitFor<UIStartFromScreen>();
    }

    [Fact]
    public void A_video_that_never_starts_stops_the_countdown_but_leaves_a_way_out()
    {
        using var game = Lose(revives: 0);
        game.WaitFor<UIRevive1Screen>();
        game.MakeAdsUnavailable();
        game.Tap("Revive");
        game.WaitFor<UIMessageScreen>();
        game.Tap("Ok");
        // Well past ten seconds: the failed video has stopped the countdown, so the game now waits
        // for the player, with the way out on show.
        game.Advance(15);

        var decline = game.Find<Button>("Decline").WorldCenter;
        game.TapAt(decline);
        game.TapAt(decline);

        game.WaitFor<UIGameVictoryScreen>();
        Assert.Single(game.TakeEvents(), GAME_END);
    }

    [Theory]
    [InlineData("Restart")]
    [InlineData("Close")]
    public void Both_ways_out_of_the_result_start_one_new_game(string button)
    {
        using var game = Lose(revives: 2);
        game.WaitFor<UIGameVictoryScreen>();
        // With two revives used, no further one is offered and the result follows at once, showing
        // the saved score of 900 twice.
        Assert.Equal(2, game.Texts("UIGameVictoryScreen").Count(text => text == "900"));
        Assert.Equal(1, game.Device.Preferences.Get("_player_games_win"));

        var point = game.Find<Button>($"UIGameVictoryScreen/{button}").WorldCenter;
        // Both taps go to a saved point, so the second one lands on whatever is there by then and
        // must not start another game.
        game.TapAt(point);
        game.TapAt(point);
        game.Advance(2);

        Assert.IsType<UIStartFromScreen>(Assert.Single(game.Popups));
        Assert.Single(game.TakeEvents(), GAME_START);
        Assert.Equal(("", 0), (game.Board, game.GameData.Score));
    }

    private static HeadlessGame Lose(int revives, bool withAds = true)
    {
        var save = BoardPicture.ToSave(Boards.OneMoveFromLosing, Boards.LosingBlock);
        (save.Revive, save.Score) = (revives, 900);
        var game = HeadlessGame.Start(new GameSetup { Coins = 1000, Remote = Prices.Remote }.WithSave(save));
        game.PressPlay();
        // Done before the losing drop, because the choice between the two revive screens depends
        // on whether a video is available.
        if (!withAds)
            game.MakeAdsUnavailable();

        game.Drop(4);
        return game;
    }
}
