namespace Brevane.Testing;

/// <summary>
/// The preferences of one run, kept as the real store keeps them: read from the device at launch, changed in memory,
/// and written to the device only by a save, each save a commit. So a kill leaves on the device what was saved by
/// then, and nothing after.
/// </summary>
/// <param name="endProcess">Ends the process right after the commit that kills it, and doesn't return.</param>
internal sealed class RunPreferences(MemoryPreferenceStore device, Action endProcess)
    : BufferedPreferenceStore(new(device.Values))
{
    /// <summary>Raised after every commit.</summary>
    public event Action? onCommit;

    /// <summary>How many saves have written something since the launch.</summary>
    public int Commits { get; private set; }

    /// <summary>The commit right after which the process ends; none unless set.</summary>
    public int? LastCommit { get; set; }

    /// <summary>Whether the process has ended, so that nothing reaches the device any more.</summary>
    public bool HasEnded { get; set; }

    public override bool Save()
    {
        if (HasEnded || device.IsFull)
            return false;

        if (!HasUnsaved)
            return true;

        WriteUnsaved(Commit);
        HasEnded = ++Commits == LastCommit;
        onCommit?.Invoke();
        if (HasEnded)
            endProcess();

        return true;
    }

    private void Commit(bool emptyFirst, Dictionary<string, object?> changes)
    {
        if (emptyFirst)
            device.DeleteAll();

        foreach (var (key, value) in changes)
        {
            if (value is null)
                device.Delete(key);
            else
                device.Set(key, value);
        }
    }
}
