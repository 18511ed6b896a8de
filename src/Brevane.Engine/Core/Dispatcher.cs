using System.Collections.Concurrent;

namespace Brevane.Engine;

/// <summary>Runs actions at the start of the next frame, in the order in which they were posted.</summary>
public static class Dispatcher
{
    private static ConcurrentQueue<Action> Queue => field ??= new();

    public static void Post(Action action) => Queue.Enqueue(action);

    internal static void RunQueued()
    {
        for (var left = Queue.Count; left > 0 && Queue.TryDequeue(out var action); left--)
            Faults.Contain(action);
    }
}
