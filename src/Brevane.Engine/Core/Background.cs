using System.Diagnostics;

namespace Brevane.Engine;

/// <summary>
/// The way off the main thread and back. Work runs on the thread pool and must not touch the game; its answer is
/// delivered on the main thread in a later frame, and never after the run has ended.
/// </summary>
public static class Background
{
    private static List<(Task Work, Action Deliver)> Pending => field ??= [];

    private static CancellationTokenSource RunEnded => field ??= new();

    /// <param name="work">Is given a token that is cancelled when the run ends.</param>
    /// <param name="onDone">Is given the finished task, which may have failed.</param>
    public static void Run<T>(Func<CancellationToken, Task<T>> work, Action<Task<T>> onDone)
    {
        var token = RunEnded.Token;
        var task = Task.Run(() => work(token), token);
        Pending.Add((task, () => onDone(task)));
    }

    /// <summary>Blocks until all work in flight is done, so that the next frame is sure to deliver it.</summary>
    /// <returns>False when the time ran out first.</returns>
    public static bool WaitForAll(TimeSpan timeout) =>
        Pending.Count == 0 || Task.WaitAny([Task.WhenAll(Pending.Select(entry => entry.Work))], timeout) >= 0;

    internal static void DeliverAnswers()
    {
        // Work that an answer starts goes to the end of the list and waits for the next frame.
        for (int i = 0, count = Pending.Count; i < count; i++)
        {
            var (work, deliver) = Pending[i];
            if (!work.IsCompleted)
                continue;

            Pending.RemoveAt(i--);
            count--;
            Faults.Contain(deliver);
        }
    }

    internal static void Finish(TimeSpan grace)
    {
        var waited = Stopwatch.StartNew();
        while (Pending.Count > 0 && grace - waited.Elapsed is { Ticks: > 0 } left)
        {
            WaitForAll(left);
            DeliverAnswers();
        }

        RunEnded.Cancel();
    }
}
