namespace Brevane.Engine;

/// <summary>
/// What keeps the saving of preferences back and what waits for a save to reach the disk, behind
/// <see cref="Preferences"/>: the holds that changes which belong together take, the actions that wait for those
/// changes to be durable, and the watch that breaks a hold left open by a fault.
/// </summary>
internal static class SaveHolds
{
    private static bool _isSaveWaiting;

    public static bool IsHeld => Holds.Count > 0;

    private static List<PreferenceHold> Holds => field ??= [];

    private static List<Action> AfterSave => field ??= [];

    /// <inheritdoc cref="Preferences.Save"/>
    public static void Save()
    {
        if (IsHeld)
            _isSaveWaiting = true;
        else
            Write();
    }

    /// <inheritdoc cref="Preferences.Hold"/>
    public static PreferenceHold Take(string owner)
    {
        var hold = new PreferenceHold(owner, Time.Elapsed);
        Holds.Add(hold);
        return hold;
    }

    /// <inheritdoc cref="Preferences.SaveThen"/>
    public static bool SaveThen(Action action)
    {
        // Saving at once, rather than waiting for somebody's next save, lets the action run as early as it may; a
        // store with nothing to write only says that it is durable.
        AfterSave.Add(action);
        Save();
        return !AfterSave.Contains(action);
    }

    public static void Release(PreferenceHold hold)
    {
        // A hold that outlived its run, or that was broken as left open, finds itself gone.
        if (Holds.Remove(hold) && !IsHeld && _isSaveWaiting)
            Write();
    }

    /// <summary>
    /// Breaks the holds that have lasted longer than <see cref="Preferences.HoldPatience"/>; a run checks every
    /// frame.
    /// </summary>
    public static void Watch()
    {
        // The oldest comes first.
        if (Holds.Count > 0 && IsOverdue(Holds[0]))
            BreakHolds(IsOverdue, $"for more than {Preferences.HoldPatience} s");
    }

    /// <summary>
    /// Breaks every hold that is still open once the game has heard of a pause: what spans frames has been settled
    /// by then, and a window that is minimised may never play another frame.
    /// </summary>
    public static void WatchAtPause() => BreakHolds(_ => true, "through a pause");

    // A hold left open would keep every later save back, silently, until the game quits: the player is told, a
    // test fails, and saving goes on.
    private static void BreakHolds(Predicate<PreferenceHold> isLeft, string how)
    {
        var left = Holds.FindAll(isLeft);
        if (left.Count == 0)
            return;

        foreach (var hold in left)
        {
            Holds.Remove(hold);
            var message = $"Preferences -> '{hold.Owner}' kept saves back {how}; they are let through now";
            Log.Alarm(message);
            Faults.Report(new InvalidOperationException(message));
        }

        if (!IsHeld && _isSaveWaiting)
            Write();
    }

    private static bool IsOverdue(PreferenceHold hold) => Time.Elapsed - hold.Since > Preferences.HoldPatience;

    private static void Write()
    {
        _isSaveWaiting = false;
        if (!Application.Host.Preferences.Save() || AfterSave.Count == 0)
            return;

        List<Action> waiting = [.. AfterSave];
        AfterSave.Clear();
        waiting.ForEach(action => Faults.Contain(action));
    }
}
