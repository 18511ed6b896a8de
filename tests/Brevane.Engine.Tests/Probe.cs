/*
 * Records the order of a component's hooks as "name hook" lines in a list that several probes can
 * share, and lets a test run its own code on creation and in each frame.
 */
namespace Brevane.Engine.Tests;

/// <summary>A component that writes its hooks and pointer events into a shared journal.</summary>
internal class Probe : Component
{
    private readonly List<string> _journal;

    public Probe(string name, List<string> journal) => (Name, _journal) = (name, journal);

    public Action? Created { get; init; }

    public Action? EachFrame { get; init; }

    protected void Note(string what) => _journal.Add($"{Name} {what}");

    protected override void OnCreated()
    {
        // Noted before the callback runs, so whatever the callback causes is journalled after it.
        Note("created");
        Created?.Invoke();
    }

    protected override void OnEnabled() => Note("enabled");

    protected override void OnFirstFrame() => Note("first frame");

    /// <summary>
    /// Leaves no note, so a journal doesn't depend on how many frames were run.
    /// </summary>
    protected override void OnFrame() => EachFrame?.Invoke();

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");
}
