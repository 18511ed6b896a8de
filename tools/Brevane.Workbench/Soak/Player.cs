/*
 * Turns random draws into pointer and keyboard input for the phone's current game. A turn either
 * waits for a ready board, checks it and drops a block, or goes straight to a run of random
 * gestures; a drop that leaves a popup open leads into such a run half of the time. Taps and the
 * start of a drag pass through one check that can refuse them, while drops go to the game
 * directly. Input is noted in the journal before it is sent, so that the last entries show what
 * led up to a failure.
 */
using Brevane.Numbers;
using Brevane.Numbers.Screens.Game;
using Brevane.Platform;

namespace Brevane.Workbench;

/// <summary>Plays through the pointer: mostly sensible drops, and in between whatever the screen invites.</summary>
internal sealed class Player(Phone phone, Random dice, Journal journal, Temper temper, Mishaps mishaps)
{
    /// <summary>Seconds of looking for the board: first the services recover, and then the player gives up.</summary>
    private const int RepairAfter = 20, GiveUpAfter = 90;

    /// <summary>
    /// Frames to wait, where a repeated value is likelier: 0, 20 and 40 each fill two of the nine
    /// places.
    /// </summary>
    private static readonly int[] Hesitations = [0, 0, 2, 8, 20, 20, 40, 40, 150];

    /// <summary>
    /// Read from the phone each time, since a relaunch puts another game in its place.
    /// </summary>
    private HeadlessGame Game => phone.Game;

    public void TakeTurn()
    {
        if (!dice.Happens(temper.Fidgeting))
        {
            GetToBoard();
            BoardCheck.Run(Game);
            Drop();
            Game.Step(dice.Next(30));
            mishaps.Tempt();

            // What a move has brought up deserves a look.
            if (!dice.Happens(0.5) || Game.Popups is [])
                return;
        }

        // Runs at least once and goes on with a chance of 0.85, so about 1 / 0.15, or nearly
        // seven, gestures on average.
        do
        {
            Fidget();
            Game.Step(dice.Pick(Hesitations));
            mishaps.Tempt();
        }
        while (dice.Happens(0.85));
    }

    // Looks between frames on the game's thread, so that the whole way is one hand-off to it.
    private void GetToBoard() => Game.Do(() =>
    {
        for (var frames = 0; !Sight.IsBoardReady; frames++)
        {
            // At 60 frames to the second these are frames 1200 and 5400. The equality makes the
            // repair happen once per wait.
            if (frames == RepairAfter * 60)
                mishaps.RepairServices();
            else if (frames == GiveUpAfter * 60)
                throw new SoakFailure($"There is no way back to the board. {Sight.Describe()}");

            // Tries on frames 9, 19, 29 and so on, which gives a screen ten frames to react before
            // the next tap.
            if (frames % 10 == 9 && Sight.FindWayOut() is { } way)
                Tap(way);

            Game.Step();
        }
    });

    private void Drop()
    {
        var isCareless = dice.Happens(temper.Carelessness);
        var column = isCareless ? dice.Next(BoardLayout.Columns) : Tactics.BestColumn(Game.Field);
        journal.Note($"Drop {Game.NextBlock} into column {column} of {Game.Field.ToPicture()}");
        // The bound of Next is exclusive, so the last row is never the target.
        var target = HeadlessGame.CellPoint(dice.Next(BoardLayout.Rows - 1), column);
        if (dice.Happens(0.1))
            Game.Drag(UIGameController.Required.CurrentCell.WorldCenter, target);
        else
            Game.TapAt(target);
    }

    private void Fidget()
    {
        journal.Meet(Game.Popups);
        // The numbers are weights, not percentages. The fixed ones add up to 45; an ad card adds
        // 60, so waiting it out then takes 60 of 105. A weight of 0 rules a choice out.
        dice.DoOne(
            (24, () => TapAnyControl(times: 1)),
            (6, () => TapAnyControl(times: 2)),
            (6, UseBooster),
            (4, () => TapAt(AnyPoint())),
            (3, Drag),
            (1, () => Game.Scroll(AnyPoint(), dice.Next(-8, 4))),
            (1, () => Game.Advance(dice.Next(12))),
            (Game.Ads.Card is null ? 0 : 60, () => Game.Advance(5)),
            (Stage.Find<TextField>() is null ? 0 : 15, Type));
    }

    private void TapAnyControl(int times)
    {
        if (Sight.FindControls() is not [_, ..] controls)
            return;

        // Picked once, so a second tap lands on the same spot even if the first has changed what
        // is there.
        var point = dice.Pick(controls).WorldCenter;
        for (var i = 0; i < times; i++)
        {
            Game.Step(i * dice.Next(12));
            TapAt(point);
        }
    }

    private void UseBooster()
    {
        if (Sight.FindControls().FindAll(control => control.Parent is UIBaseBoosterButton) is not [_, ..] boosters)
            return;

        Tap(dice.Pick(boosters));
        // Zero to three taps on cells in rows 0 to 2, so a booster may also be left without a
        // target.
        for (var left = dice.Next(4); left > 0; left--)
        {
            Game.Step(dice.Pick(Hesitations));
            TapAt(HeadlessGame.CellPoint(dice.Next(3), dice.Next(BoardLayout.Columns)));
        }
    }

    private void Tap(SceneObject control)
    {
        journal.Meet(Game.Popups);
        TapAt(control.WorldCenter);
    }

    private void TapAt(Vector2 point)
    {
        if (Aim("Tap", point))
            Game.TapAt(point);
    }

    // A finger that stays down outlasts whatever was under it.
    private void Drag()
    {
        var from = Sight.FindControls() is [_, ..] controls && dice.Happens(0.7)
            ? dice.Pick(controls).WorldCenter
            : AnyPoint();
        // Leaves before the press, so a refused drag sends no release either.
        if (!Aim("Press", from))
            return;

        Game.Press(from);
        Game.Step(dice.Pick(Hesitations));
        if (dice.Happens(0.7))
            Game.MoveTo(AnyPoint(), frames: dice.Next(1, 20));

        mishaps.Tempt();
        journal.Note("Release");
        Game.Release();
    }

    private void Type()
    {
        var text = dice.Pick(["Alex", "Катя", BackendPlayer.Password, " ", new string('W', 200)]);
        var key = dice.Pick(Enum.GetValues<Key>());
        journal.Note($"Type '{text}' and press {key}");
        Game.Type(text);
        Game.Press(key);
    }

    /// <returns>Whether this player would touch what is at the point.</returns>
    private bool Aim(string gesture, Vector2 point)
    {
        // With nothing under the point, hit is null, both tests are false and the gesture goes
        // ahead.
        var hit = Raycast.Top(point);
        var isOverlaySwitch = hit?.FindAbove<Logo>() is not null;
        var isPayment = hit is { Name: "Buy" } && hit.FindAbove<StoreSheet>() is not null;
        if (isOverlaySwitch || (isPayment && !temper.Pays))
            return false;

        journal.Note($"{gesture} {hit?.ToString() ?? "nothing"}");
        return true;
    }

    private Vector2 AnyPoint() =>
        new Vector2(dice.NextSingle(), dice.NextSingle()) * new Vector2(Viewport.Width, Viewport.Height)
        / Viewport.PixelsPerUnit;
}
