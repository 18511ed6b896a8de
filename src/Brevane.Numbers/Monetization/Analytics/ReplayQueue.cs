namespace Brevane.Analytics;

/// <summary>Calls that came too early, kept in order until they can be made again.</summary>
public sealed class ReplayQueue
{
    private readonly Queue<Action> _calls = [];
    private bool _isReplaying;

    public void Add(Action call) => _calls.Enqueue(call);

    /// <summary>Makes each waiting call once, oldest first. One that is queued anew waits for the next pass.</summary>
    public void Replay()
    {
        if (_isReplaying)
            return;

        _isReplaying = true;
        for (var left = _calls.Count; left > 0; left--)
            Faults.Contain(_calls.Dequeue());

        _isReplaying = false;
    }
}
