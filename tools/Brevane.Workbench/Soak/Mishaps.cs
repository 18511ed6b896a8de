/*
 * Disturbs the running game at random. Tempt rolls against the temper's misfortune and, on a hit,
 * runs one weighted mishap: an absence, a restart, a wrong clock, a long frame, a resize, or a
 * service breaking or being repaired. Mishaps act on the phone's current game and note themselves
 * in the journal, so a failure's report shows what led up to it. BreakService leaves its fault in
 * force when it returns, so several can hold at once.
 */
using Brevane.Numbers.Data;
using Brevane.Numbers.Screens.Game;
using Brevane.Platform;

namespace Brevane.Workbench;

/// <summary>What befalls a player at any moment, in the middle of a move or of a purchase too.</summary>
internal sealed class Mishaps(Phone phone, Random dice, Journal journal, Temper temper)
{
    /// <summary>One merge short of moving the number pool.</summary>
    private const int LateExponent = 13;

    private static readonly TimeSpan[] Absences =
    [
        TimeSpan.Zero, TimeSpan.FromSeconds(5), TimeSpan.FromMinutes(5), TimeSpan.FromHours(5), TimeSpan.FromDays(1),
        TimeSpan.FromDays(8),
    ];

    /// <summary>
    /// Looked up at each use, because Restart ends one game and launches another.
    /// </summary>
    private HeadlessGame Game => phone.Game;

    private static FakeConnectivity Network => (FakeConnectivity)PlatformServices.Current.Connectivity;

    public void Tempt()
    {
        if (!dice.Happens(temper.Misfortune))
            return;

        // The weights add up to 21, so minimising has a chance of 6 in 21. Without restarts the
        // sum is 18, and a weight of zero is never drawn.
        dice.DoOne(
            (6, Minimise),
            (temper.Restarts ? 3 : 0, Restart),
            (2, SetClock),
            (2, Stutter),
            (1, Resize),
            (4, BreakService),
            (3, RepairServices));
    }

    public void RepairServices()
    {
        journal.Note("The services work");
        (Game.Ads.HasAds, Game.Ads.ShowFault) = (true, EAdShowFault.None);
        Game.Store.Condition = StoreCondition.Working;
        Game.Backend.Fails = _ => false;
        Game.Backend.SendStalled();
        Network.HasNetwork = true;
    }

    private void Minimise()
    {
        var absence = dice.Pick(Absences);
        journal.Note($"Minimised for {absence}");
        // Focus goes before the pause and comes back after the resume, so the game meets the two
        // events nested.
        Game.Run.SetFocused(false);
        Game.Pause();
        Game.Resume(absence);
        Game.Run.SetFocused(true);
    }

    private void Restart()
    {
        var (isKilled, absence) = (dice.Happens(0.3), dice.Pick(Absences));
        var save = dice.Happens(0.3) ? RareGame() : null;
        journal.Note($"{(isKilled ? "Killed" : "Closed")}, and launched {absence} later {save?.ToPicture()}");
        if (isKilled)
            phone.Kill();
        else
            phone.Quit();

        // The clock moves while no game runs, so the next launch finds the whole absence already
        // past.
        phone.Clock.Advance(absence);
        phone.Relaunch(save);
        // Has to follow the relaunch, since the faults are set on the services of the current
        // game.
        if (dice.Happens(0.3))
            BreakService();

        // Most wait for the menu; the rest tap, or meet their next mishap, while the game is loading.
        if (dice.Happens(0.8))
            Game.Advance(2);
    }

    /// <summary>A game at a point that play seldom reaches: about to be lost, or to set a very high record.</summary>
    private GameDataSaveModel RareGame()
    {
        if (dice.Happens(0.6))
            return BoardPicture.ToSave(Boards.OneMoveFromLosing, Boards.LosingBlock);

        // The exponents fall by one a row, as in 13, 12, 11, and the next block equals the lowest.
        // Dropped beneath it, it can set off merges all the way up to a new record.
        var highest = dice.Pick([LateExponent, LateExponent + 5, 30, BaseFieldCellData.MaxNumPow]);
        var stairs = Enumerable.Range(0, BoardLayout.Rows).Select(row => NumberData.Dict[highest - row]).ToList();
        return BoardPicture.ToSave(string.Join('/', stairs), next: stairs[^1]);
    }

    private void SetClock()
    {
        // Five hours times -50 gives an error of -250 hours. The error is replaced, not added to,
        // and an absence of zero sets the clock right.
        phone.Clock.Error = dice.Pick(Absences) * dice.Pick([-50, -1, 1, 50]);
        journal.Note($"The clock is off by {phone.Clock.Error}");
    }

    private void Stutter()
    {
        journal.Note("A very long frame");
        // The time passes without a step, so the single step after it meets all of it, 0.3 or 20
        // seconds, at once.
        phone.Clock.Advance(TimeSpan.FromSeconds(dice.Pick([0.3, 20])));
        Game.Step();
    }

    private void Resize()
    {
        // The upper bound is exclusive, so widths run from 200 to 799.
        var width = dice.Next(200, 800);
        journal.Note($"The window is {width} wide");
        Viewport.Resize(width, 2 * width);
    }

    /// <summary>
    /// Each fault has one chance in nine. Those that come "at times" roll the dice anew whenever
    /// the backend asks, not once for all requests.
    /// </summary>
    private void BreakService() => dice.DoOne(
        (1, () => Break("No ad loads", () => Game.Ads.HasAds = false)),
        (1, () => Break("Ads fail to display", () => Game.Ads.ShowFault = EAdShowFault.FailsToDisplay)),
        (1, () => Break("Ads stall", () => Game.Ads.ShowFault = EAdShowFault.Stalls)),
        (1, () => Break("The store fails", () => Game.Store.Condition = StoreCondition.Failing)),
        (1, () => Break("The store defers", () => Game.Store.Condition = StoreCondition.Deferring)),
        (1, () => Break("The store stalls", () => Game.Store.Condition = StoreCondition.Stalled)),
        (1, () => Break("The backend fails at times", () => Game.Backend.Fails = _ => dice.Happens(0.3))),
        (1, () => Break("The backend stalls at times", () => Game.Backend.Stalls = _ => dice.Happens(0.3))),
        (1, () => Break("No network", () => (Network.HasNetwork, Game.Backend.Fails) = (false, _ => true))));

    private void Break(string what, Action cause)
    {
        // Noted first, so the journal names the fault even if setting it throws.
        journal.Note(what);
        cause();
    }
}
