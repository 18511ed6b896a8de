using System.Diagnostics;
using Brevane.Numbers.Screens.Game;

namespace Brevane.Workbench;

/// <summary>Plays game after game, and reports the most megabytes that the process has held.</summary>
internal sealed class MemoryProbe : Probe
{
    public const int Moves = 1000;

    /// <summary>At their own speed the moves would take ten minutes.</summary>
    private const float Haste = 8;

    protected override IEnumerable<Wait> Play()
    {
        Time.Scale = Haste;
        for (var move = 0; move < Moves; move++)
        {
            foreach (var wait in GetToBoard())
                yield return wait;

            var column = Tactics.BestColumn(UIGameController.Required.FieldController!);
            Tap(UIFieldController.Required.GetColumnRectTr(column));
            yield return Wait.Frame;
        }

        using var process = Process.GetCurrentProcess();
        Report(process.PeakWorkingSet64 / (double)(1 << 20));
    }
}
