using System.Globalization;
using System.Runtime.ExceptionServices;

namespace Brevane.Testing;

/// <summary>
/// The one thread that a headless game runs on, as the real one runs on the window's. The test hands it each entry
/// into the game and waits for it; an entry plays as many frames as the call of the test needs, since every hand-off
/// costs two wake-ups. When the game is killed in the middle of an entry, its thread stands still there for good: not
/// one more instruction of the game runs, whatever the game would catch, and the test goes on.
/// </summary>
internal sealed class GameThread : IDisposable
{
    private readonly SemaphoreSlim _entered = new(0);
    private readonly SemaphoreSlim _left = new(0);
    private readonly Thread _thread;
    private Action? _entry;
    private ExceptionDispatchInfo? _failure;
    private CultureInfo _culture = CultureInfo.CurrentCulture;
    private CultureInfo _uiCulture = CultureInfo.CurrentUICulture;
    private bool _isDisposed;

    public GameThread()
    {
        // A background thread, so that a parked one never keeps the process alive.
        _thread = new Thread(Serve) { IsBackground = true, Name = "Headless game" };
        _thread.Start();
    }

    /// <summary>Whether the game died in the middle of an entry, and its thread stands still.</summary>
    public bool IsParked { get; private set; }

    public bool IsCurrent => Thread.CurrentThread == _thread;

    /// <summary>How many entries another thread has handed over; one made on the game's thread runs in place.</summary>
    public int HandOffs { get; private set; }

    /// <summary>
    /// Runs an entry into the game on its thread, in the caller's culture, and waits until it returns or the game
    /// dies in it. An entry made from the game's own thread runs in place. What the entry throws is thrown here.
    /// </summary>
    /// <returns>False when the game died in the middle of it.</returns>
    public bool Enter(Action entry)
    {
        if (IsCurrent)
        {
            entry();
            return true;
        }

        ObjectDisposedException.ThrowIf(_isDisposed || IsParked, this);
        HandOffs++;
        (_entry, _culture, _uiCulture) = (entry, CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        _entered.Release();
        _left.Wait();

        var failure = _failure;
        _failure = null;
        failure?.Throw();
        return !IsParked;
    }

    /// <summary>Stops the game's thread where it stands, for good, and lets the waiting test go on.</summary>
    public void Park()
    {
        if (!IsCurrent)
            throw new InvalidOperationException("Only the game's own thread can be parked.");

        IsParked = true;
        _left.Release();

        // Never woken: any way out of here, an exception too, would unwind through the game's frames that called it,
        // and their catch and finally blocks are the game's code. So the thread, and the part of the game that those
        // frames hold, stay until the process ends.
        Thread.Sleep(Timeout.Infinite);
    }

    /// <summary>Lets an idle thread end. A parked one stays where it stands.</summary>
    public void Dispose()
    {
        if (_isDisposed)
            return;

        _isDisposed = true;
        if (!IsParked)
        {
            _entry = null;
            _entered.Release();
        }
    }

    private void Serve()
    {
        while (true)
        {
            _entered.Wait();
            if (_entry is not { } entry)
                return;

            _entry = null;
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (_culture, _uiCulture);
            try
            {
                entry();
            }
            catch (Exception exception)
            {
                _failure = ExceptionDispatchInfo.Capture(exception);
            }

            _left.Release();
        }
    }
}
