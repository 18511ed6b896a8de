using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Brevane.Testing;

/// <summary>
/// Runs a game without a window, a sixtieth of a second a frame on a fake clock. Any exception that the engine
/// contains is thrown from the call that stepped the frame. The game runs on a thread of its own, and every call here
/// that plays it waits for it there.
/// </summary>
public partial class HeadlessHost : IDisposable
{
    public static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1) / 60;

    private static readonly TimeSpan BackgroundPatience = TimeSpan.FromSeconds(30);

    private static readonly StaticState Statics =
        new([.. new[] { "Engine", "Look", "Platform", "Numbers" }.Select(name => Assembly.Load($"Brevane.{name}"))]);

    private static HeadlessHost? _running;

    private readonly Queue<Exception> _faults = [];
    private readonly bool _ownsDevice;
    private readonly RunPreferences _preferences;
    private readonly GameThread _thread = new();

    // Made once, so that a step of a still screen allocates nothing.
    private readonly Action _playSteps;
    private int _stepsToPlay;

    /// <param name="device">A new one, disposed with the host, unless given.</param>
    /// <param name="prepare">Sets the device up before the game starts.</param>
    public HeadlessHost(IGame game, TestDevice? device = null, Action<TestDevice>? prepare = null)
    {
        // A run whose start failed was never disposed, and must not fail the next test as well. Nor does a run that
        // was left open keep its thread.
        Statics.Restore();
        _running?._thread.Dispose();
        _running = this;
        _ownsDevice = device is null;
        Device = device ?? new TestDevice();
        prepare?.Invoke(Device);

        Faults.onFault += _faults.Enqueue;
        Log.onEntry += Logs.Add;
        Terms.onMissing += term => MissingTerms.Add(term);
        Viewport.Resize(480, 960);
        _preferences = new RunPreferences(Device.Preferences, EndProcess);
        Run? run = null;
        try
        {
            _thread.Enter(() => run = new Run(game, Device.CreateHost(_preferences)));
        }
        catch
        {
            _thread.Dispose();
            throw;
        }

        Run = run!;
        _playSteps = () => PlayFrames(_stepsToPlay);
        ThrowFaults();
    }

    /// <summary>Raised after every frame, on the game's thread.</summary>
    public event Action? onFrame;

    public TestDevice Device { get; }

    public Run Run { get; }

    /// <summary>What passed the log's filter.</summary>
    public List<LogEntry> Logs { get; } = [];

    /// <summary>The terms that were asked for and have no text.</summary>
    public SortedSet<string> MissingTerms { get; } = [];

    /// <summary>
    /// Whether each frame first waits for background work, so that an answer always comes in the very next frame.
    /// Switch it off to play against a service that stalls.
    /// </summary>
    public bool WaitsForBackgroundWork { get; set; } = true;

    /// <summary>Raised after every save that wrote something, when the preferences are as a kill would leave them.</summary>
    public event Action? onCommit
    {
        add => _preferences.onCommit += value;
        remove => _preferences.onCommit -= value;
    }

    /// <summary>How many saves of the preferences have written something since the launch.</summary>
    public int Commits => _preferences.Commits;

    /// <summary>Whether the game was killed: it plays no more frames, and stepping it throws.</summary>
    public bool IsKilled => _preferences.HasEnded;

    /// <summary>
    /// How many times the test has handed the game's thread something to play. Each call here is one, however many
    /// frames it plays, and so is each call of <see cref="Do"/>, with everything that it plays in turn.
    /// </summary>
    public int HandOffs => _thread.HandOffs;

    /// <summary>
    /// Runs code of the test's own on the game's thread, as one more entry into the game. Code that may save while
    /// the game is to be killed at a commit must run so, since only the game's thread can die at it.
    /// </summary>
    /// <exception cref="ProcessEndedException">The game was killed in the middle of it, or before.</exception>
    public void Do(Action action)
    {
        Live(action);
        ThrowFaults();
    }

    /// <summary>Plays frames, all of them in one hand-off to the game's thread.</summary>
    /// <exception cref="ProcessEndedException">The game was killed in one of them, or before.</exception>
    public void Step(int frames = 1)
    {
        if (_thread.IsCurrent)
        {
            PlayFrames(frames);
            return;
        }

        _stepsToPlay = frames;
        Live(_playSteps);
    }

    /// <summary>Plays frames for that many real seconds.</summary>
    public void Advance(double seconds) => Step((int)Math.Ceiling(seconds * 60 - 1e-3));

    /// <summary>Plays frames until a condition holds, and fails when it doesn't within the time.</summary>
    /// <returns>The seconds it took.</returns>
    public double Until(
        Func<bool> condition, double seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var frames = 0;

        // The condition is asked on the game's thread too, so that the wait is one hand-off.
        Do(() =>
        {
            for (; !condition(); frames++)
            {
                if (frames > seconds * 60)
                    throw new TimeoutException($"Still not true after {seconds} s: {what}");

                Step();
            }
        });

        return frames / 60.0;
    }

    /// <summary>Minimises the window.</summary>
    public void Pause()
    {
        Live(() => Run.SetPaused(true));
        ThrowFaults();
    }

    /// <summary>Restores the window after it was away for some time.</summary>
    public void Resume(TimeSpan after = default)
    {
        Device.Clock.Advance(after);
        Live(() => Run.SetPaused(false));
        ThrowFaults();
    }

    /// <summary>
    /// Ends the game as a killed process ends: nothing more of it runs, neither what it does when it pauses and quits
    /// nor the answers of work in flight, and every store keeps only what it had committed. The preferences keep what
    /// was saved by then; the backend's database and the other files, what was written to them.
    /// </summary>
    public void Kill()
    {
        if (_running != this)
            return;

        _preferences.HasEnded = true;
        _running = null;
        _thread.Dispose();

        // What the thread pool was doing may still reach the disk, as it would in the instant before the kill.
        Background.WaitForAll(BackgroundPatience);
        _faults.Clear();
        Statics.Restore();
        if (_ownsDevice)
            Device.Dispose();
    }

    /// <summary>Has the game killed right after its <paramref name="commits"/>th commit from now.</summary>
    public void KillAtCommit(int commits) => _preferences.LastCommit = Commits + commits;

    /// <summary>Closes the window: the game pauses and quits.</summary>
    public void Dispose()
    {
        if (_running != this)
            return;

        _running = null;
        try
        {
            // Killed on the way out, it keeps what it had saved by then.
            if (!IsKilled)
                _thread.Enter(Quit);
        }
        finally
        {
            _thread.Dispose();
            Statics.Restore();
            if (_ownsDevice)
                Device.Dispose();
        }

        ThrowFaults();
    }

    // On the game's thread. A commit that kills the game parks it in the middle of a frame, and none follows.
    private void PlayFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            if (WaitsForBackgroundWork && !Background.WaitForAll(BackgroundPatience))
                throw new TimeoutException("Background work never finished.");

            Device.Clock.Advance(FrameTime);
            Run.Frame();
            ThrowFaults();
            onFrame?.Invoke();
        }
    }

    private void Quit()
    {
        Run.Dispose();

        // As the window's store does when it closes, whatever is held back.
        _preferences.Save();
    }

    // A commit that ends the process parks the game's thread in the middle of the entry, and the game is killed
    // where it stood.
    private void Live(Action play)
    {
        if (IsKilled || !_thread.Enter(play))
        {
            Kill();
            throw new ProcessEndedException();
        }
    }

    private void EndProcess()
    {
        if (_thread.IsCurrent)
            _thread.Park();

        // The test's own thread isn't the game's, and can't stand still where the game dies.
        throw new InvalidOperationException(
            "The game was killed in code that the test ran on its own thread; run that code through Do.");
    }

    private void ThrowFaults()
    {
        if (!_faults.TryDequeue(out var first))
            return;

        _faults.Clear();
        ExceptionDispatchInfo.Throw(first);
    }
}
