using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Brevane.Testing;

/// <summary>Waits on other processes, which keep real time.</summary>
public static class Poll
{
    /// <summary>Far more than anything takes, even on a machine that is busy with much else.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    public static void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > Patience)
                throw new TimeoutException($"Never came true: {what}");

            Thread.Sleep(5);
        }
    }
}
