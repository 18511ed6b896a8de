namespace Brevane.Desktop;

/// <summary>Sleeps between frames so that they begin on an even beat, however long each one took.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private ulong _nextBeat;

    public void WaitForNextFrame(int framesPerSecond)
    {
        var period = NanosecondsPerSecond / (ulong)framesPerSecond;
        var now = SDL_GetTicksNS();
        _nextBeat += period;

        // After a long frame the beat starts afresh, since catching up would be a burst of short ones.
        if (_nextBeat > now)
            SDL_DelayNS(_nextBeat - now);
        else
            _nextBeat = now;
    }
}
