/*
 * RunUntilQuit repeats three steps: it drains the SDL events, checks the causes for quitting, then
 * plays one frame or, while the run is paused, sleeps. Handle deals with window events itself and
 * passes the rest to the input relay. Pausing reaches the run and the audio together.
 */
using static SDL.SDL_EventType;

namespace Brevane.Desktop;

/// <summary>Drives a run from the window: its events, then a frame, then a picture if anything has changed.</summary>
internal sealed unsafe class GameLoop(Run run, GameWindow window, AudioOutput audio, QuitSignals signals)
{
    private const int MinimisedWaitMilliseconds = 200;

    private readonly FramePacer _pacer = new();
    private readonly InputRelay _input = new(window);
    private bool _wasClosed;

    public void RunUntilQuit()
    {
        // SDL keeps the screen awake by default, so this hands the choice back to the desktop.
        if (!Application.KeepsScreenAwake)
            SDL_EnableScreenSaver();

        while (true)
        {
            SDL_Event received;
            while (SDL_PollEvent(&received))
                Handle(received);

            if (_wasClosed || signals.WasRaised || X11Errors.IsWindowGone)
                return;

            // Passing null leaves the event queued for the next round's poll. The timeout is for
            // quit signals, which arrive without an SDL event and are so noticed after 200 ms at
            // the latest.
            if (run.IsPaused)
                SDL_WaitEventTimeout(null, MinimisedWaitMilliseconds);
            else
                PlayFrame();
        }
    }

    private void PlayFrame()
    {
        run.Frame();
        window.TakesText = Keyboard.WantsText;
        if (Stage.IsDirty)
            window.Present(run);

        _pacer.WaitForNextFrame(Application.TargetFrameRate);
    }

    private void Handle(in SDL_Event received)
    {
        switch (received.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                _wasClosed = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN:
                SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN:
                SetPaused(false);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                run.SetFocused(received.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.FitViewport();
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                // An unchanged stage isn't presented, so a window that has lost its picture has to
                // mark it dirty.
                Stage.Invalidate();
                break;
            default:
                _input.Handle(received);
                break;
        }
    }

    private void SetPaused(bool paused)
    {
        run.SetPaused(paused);
        audio.SetPaused(paused);
        Preferences.Save();
    }
}
