/*
 * Plays the tutorial of a new player through the headless game: followed by hand, skipped,
 * restarted, minimised and quit. StartTutorial brings each game to the first step, except where a
 * test needs a device that outlives the game. Progress is read from the heading of
 * UIGameTutorScreen and from the board as text, and saving from the device's preferences.
 */
using Brevane.Numbers.Screens.Game;
using Brevane.Numbers.Screens.Menu;
using Brevane.Numbers.Screens.Tutorial;
using Brevane.Screens.LuckyWheel;

namespace Brevane.Numbers.Tests;

public sealed class TutorialTests
{
    [Fact]
    public void A_newcomer_who_follows_the_hand_makes_a_32_and_plays_on()
    {
        using var game = StartTutorial();
        var lesson = new List<string>();

        for (var step = 0; step < 4; step++)
        {
            // The heading is read before the tap and the board after it, so each entry joins an
            // instruction to its result.
            var heading = game.Texts("UIGameTutorScreen")[0];
            // The tap goes wherever the hand is, so the test also fails if the hand points at the
            // wrong column.
            game.TapAt(game.Find<CanvasGroup>("Hand").WorldCenter);
            game.Advance(3);
            lesson.Add($"{heading}: {game.Board}");
        }

        Assert.Equal(
            ["Tap a column: . 2", "Match the numbers: . 4 . 4", "Merge more at once: . . 16", "Keep some room: . . 32"],
            lesson);
        game.Pause();
        Assert.True(GameTutorController.IsComplete(EGameMode.CLASSIC));
        // The lesson is complete, but no drop of the player's own has followed it, so there is no
        // game to save yet. The drop below changes that.
        Assert.Null(game.Device.Preferences.Get(BoardPicture.SaveKey));

        game.Resume();
        game.Drop(0);
        game.Pause();
        Assert.Null(UIGameTutorScreen.Loaded);
        Assert.NotNull(game.Device.Preferences.Get(BoardPicture.SaveKey));
    }

    [Fact]
    public void Once_the_lesson_has_ended_a_still_board_is_not_drawn_again()
    {
        using var game = StartTutorial();
        // The columns the hand would show. Two drops in column 1 make a 4, the next joins the 4s
        // of columns 1 and 3 into 16 in column 2, and the last makes 32.
        foreach (var column in (int[])[1, 1, 2, 2])
        {
            game.Drop(column);
            game.Advance(1.5);
        }

        // Draws what the lesson left to draw, so that the count starts from a clean stage.
        game.Draw().Dispose();
        var framesDrawn = 0;
        for (var frame = 0; frame < 120; frame++)
        {
            game.Step();
            if (Stage.IsDirty)
            {
                framesDrawn++;
                game.Draw().Dispose();
            }
        }

        // Makes sure the tutorial is still active, since a still board after its end would not
        // test this.
        Assert.True(GameTutorController.IsActive);
        Assert.Equal(0, framesDrawn);
    }

    [Fact]
    public void The_preset_block_never_replaces_the_players_own()
    {
        using var game = StartTutorial();

        // Column 3 is where the lesson would put its preset 4. The player's 2 has to stay there.
        game.Drop(3);
        game.Drop(0);
        game.Advance(3);

        Assert.Equal("2 . . 2", game.Board);
    }

    [Fact]
    public void A_tutorial_started_again_begins_at_its_beginning()
    {
        using var game = StartTutorial();
        game.Drop(1);
        game.Drop(1);
        game.Advance(0.5);

        // Stops the game in the middle of the second step, so that progress left over from it
        // would show in the restart.
        UIGameController.Required.StopGame(save: false, close: false, force: true);
        UIMenuController.Required.StartClassicGame();
        game.Advance(3);
        Assert.Equal(("", "Tap a column"), (game.Board, game.Texts("UIGameTutorScreen")[0]));

        // The same two drops have to bring the preset 4 into column 3 again.
        game.Drop(1);
        game.Drop(1);
        game.Advance(3);
        Assert.Equal(". 4 . 4", game.Board);
    }

    [Fact]
    public void Skipping_finishes_even_over_a_drop_and_the_first_menu_then_shows_the_wheel()
    {
        using var game = StartTutorial();

        game.Tap("Skip");
        game.Drop(1);
        game.Until(() => !GameTutorController.IsActive, seconds: 1);
        // The wheel has to wait for the menu, so nothing may pop up over the board.
        Assert.Empty(game.Popups);

        UIGameController.Required.StopGame(save: true, close: true);
        game.WaitFor<UILuckyWheelScreen>();
    }

    [Fact]
    public void Quitting_in_the_middle_of_the_lesson_saves_no_game()
    {
        using var device = new TestDevice();
        // The inner using closes the game before the preferences are read, and the device outlives
        // it.
        using (var game = HeadlessGame.Start(new() { IsNewPlayer = true, Device = device }))
        {
            game.WaitForFade();
            game.Drop(1);
        }

        Assert.Null(device.Preferences.Get(BoardPicture.SaveKey));
    }

    [Fact]
    public void A_gesture_waits_its_delay_runs_through_its_points_and_leaves()
    {
        using var game = StartTutorial();
        var hand = game.Find<UIHandItem>();
        Vector2[] points = [HeadlessGame.CellPoint(6, 0), HeadlessGame.CellPoint(6, 4)];

        UIGameTutorScreen.Instance.StartHandItemCoroutine(delay: 2, EHandMove.TAP_AND_SWIPE, points);

        // Until returns the seconds it waited, which have to match the delay.
        Assert.Equal(2, game.Until(() => hand.Active), tolerance: 0.05);
        game.Until(() => !hand.Active);
        Assert.Equal(0, Vector2.Distance(points[1], hand.WorldPosition), precision: 1);
    }

    [Fact]
    public void A_minimise_in_the_middle_of_a_lesson_settles_its_move_and_saves()
    {
        using var game = StartTutorial();
        game.TapAt(game.Find<CanvasGroup>("Hand").WorldCenter);
        game.Advance(0.1);
        Assert.True(game.Field.IsMoving);

        game.Pause();

        // Shows that the pause got as far as storing, even with a move under way.
        Assert.NotNull(game.Device.Preferences.Get("_app_session_time"));
        game.Resume();
        game.Advance(3);
        // The interrupted drop counts once: one block lies on the board and the lesson is at its
        // second step.
        Assert.Equal(("Match the numbers", ". 2"), (game.Texts("UIGameTutorScreen")[0], game.Board));
    }

    private static HeadlessGame StartTutorial()
    {
        var game = HeadlessGame.Start(new() { IsNewPlayer = true });
        game.WaitForFade();
        return game;
    }
}
