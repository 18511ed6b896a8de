namespace Brevane.Engine;

/// <summary>Typed access to the host's preference store. A value of another type reads as the default.</summary>
public static class Preferences
{
    /// <summary>
    /// The longest that a hold may keep saves back, in game time. The holds that span frames last a move or a spin
    /// of the wheel, which take a few seconds at most; one that lasts longer was left open by a fault. Game time
    /// stands still while an advertisement plays, and so do the steps of a move.
    /// </summary>
    public const double HoldPatience = 15;

    private static bool _isSaveWaiting;

    /// <summary>Whether a <see cref="Hold"/> keeps saves back.</summary>
    public static bool IsHeld => Holds.Count > 0;

    private static IPreferenceStore Store => Application.Host.Preferences;

    private static List<PreferenceHold> Holds => field ??= [];

    private static List<Action> AfterSave => field ??= [];

    public static bool Has(string key) => Store.Get(key) is not null;

    public static int GetInt(string key, int defaultValue) => Store.Get(key) as int? ?? defaultValue;

    public static float GetFloat(string key, float defaultValue) => Store.Get(key) as float? ?? defaultValue;

    public static string GetString(string key, string defaultValue) => Store.Get(key) as string ?? defaultValue;

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>
    /// Makes the changes durable, or, while a hold keeps saves back, when the last hold is released. What the store
    /// can't write waits for the next save.
    /// </summary>
    public static void Save()
    {
        if (IsHeld)
            _isSaveWaiting = true;
        else
            Write();
    }

    /// <summary>
    /// Keeps saves back until the hold is released, so that changes which belong together, such as a payment and
    /// what it bought, reach the store in one write: a process that dies meanwhile keeps neither. Holds nest, and
    /// the last one released saves what waited. Quitting saves all the same, and so does a pause, which finds every
    /// hold released unless one was left open by a fault.
    /// </summary>
    /// <param name="owner">Names the hold in the alarm that a hold left open raises.</param>
    public static PreferenceHold Hold(string owner)
    {
        var hold = new PreferenceHold(owner, Time.Elapsed);
        Holds.Add(hold);
        return hold;
    }

    /// <summary>
    /// Runs an action once the changes made so far are durable: after this save, or after the last hold is
    /// released, or, when the store can't write them, after the first save that can. What another store keeps of
    /// the same event, such as a payment taken, is written only then.
    /// </summary>
    /// <returns>Whether the action has run; if not, it waits for a hold's release or for a save that can write.</returns>
    public static bool WhenSaved(Action action)
    {
        // Saving at once, rather than waiting for somebody's next save, lets the action run as early as it may; a
        // store with nothing to write only says that it is durable.
        AfterSave.Add(action);
        Save();
        return !AfterSave.Contains(action);
    }

    internal static void Release(PreferenceHold hold)
    {
        // A hold that outlived its run, or that was broken as left open, finds itself gone.
        if (Holds.Remove(hold) && !IsHeld && _isSaveWaiting)
            Write();
    }

    /// <summary>Breaks the holds that have lasted longer than <see cref="HoldPatience"/>; a run checks every frame.</summary>
    internal static void WatchHolds()
    {
        // The oldest comes first.
        if (Holds.Count > 0 && IsOverdue(Holds[0]))
            BreakHolds(IsOverdue, $"for more than {HoldPatience} s");
    }

    /// <summary>
    /// Breaks every hold that is still open once the game has heard of a pause: what spans frames has been settled
    /// by then, and a window that is minimised may never play another frame.
    /// </summary>
    internal static void WatchHoldsAtPause() => BreakHolds(_ => true, "through a pause");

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

    private static bool IsOverdue(PreferenceHold hold) => Time.Elapsed - hold.Since > HoldPatience;

    private static void Write()
    {
        _isSaveWaiting = false;
        if (!Store.Save() || AfterSave.Count == 0)
            return;

        List<Action> waiting = [.. AfterSave];
        AfterSave.Clear();
        waiting.ForEach(action => Faults.Contain(action));
    }
}
