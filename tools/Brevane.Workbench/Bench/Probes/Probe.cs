using System.Globalization;
using Brevane.Numbers;

namespace Brevane.Workbench;

/// <summary>
/// Takes one measurement inside the published program, prints it and ends the process. It can use only what that
/// program ships with, so nothing of the headless host.
/// </summary>
internal abstract class Probe
{
    public const string TypeVariable = "NUMBERS_PROBE";
    public const string SubjectVariable = "NUMBERS_PROBE_SUBJECT";

    private const int FramesOfAStillMenu = 30;

    protected static string Subject => Environment.GetEnvironmentVariable(SubjectVariable) ?? "";

    public static void Start()
    {
        var type = Type.GetType(Environment.GetEnvironmentVariable(TypeVariable) ?? "", throwOnError: true)!;
        var script = WaitForMenu().Concat(((Probe)Activator.CreateInstance(type)!).Play()).GetEnumerator();
        Dispatcher.Post(Resume);

        void Resume()
        {
            if (script.MoveNext())
                Dispatcher.Post(Resume);
        }
    }

    protected static IEnumerable<Wait> Frames(int count) => Enumerable.Repeat(Wait.Frame, count);

    protected static void Tap(SceneObject target)
    {
        Pointer.Press(target.WorldCenter * Viewport.PixelsPerUnit);
        Pointer.Release(target.WorldCenter * Viewport.PixelsPerUnit);
    }

    protected static IEnumerable<Wait> GetToBoard()
    {
        while (!Sight.IsBoardReady)
        {
            if (!Sight.IsMoveRunning && Sight.FindWayOut() is { } way)
                Tap(way);

            yield return Wait.Frame;
        }
    }

    protected static void Report(double value)
    {
        Console.WriteLine(value.ToString(CultureInfo.InvariantCulture));
        Environment.Exit(0);
    }

    /// <summary>Begins on the menu. Each wait lasts until the start of the next frame.</summary>
    protected abstract IEnumerable<Wait> Play();

    private static IEnumerable<Wait> WaitForMenu()
    {
        for (var left = FramesOfAStillMenu; left > 0; left -= Scenes.Active is MainScene ? 1 : 0)
            yield return Wait.Frame;
    }
}
