/*
 * Loops a queue of pieces on one voice through a global routine, which Play starts and Stop ends.
 * Each piece returns to the back of the queue as it starts.
 */
namespace Brevane.Sounds;

/// <summary>One channel of music, which plays its pieces in turn without end.</summary>
public sealed class MusicSource(SoundsConfigs soundsConfigs, AudioVoice audioSource)
{
    private Queue<SoundItem>? _soundItems;
    private Routine? _loopSoundsCoroutine;

    public SoundItem? CurrentSound { get; private set; }

    public bool Enabled
    {
        get => audioSource is { IsAlive: true, Enabled: true };
        set
        {
            // Switching on only permits playing; the music starts with the next Play.
            audioSource.Enabled = value;
            if (!value)
                Stop();
        }
    }

    /// <summary>Starts the pieces, unless they are playing already and <paramref name="reset"/> is not set.</summary>
    public void Play(Queue<SoundItem> soundItems, bool reset = false)
    {
        if (!soundItems.TryPeek(out var first))
            return;

        // Comes before the early return, so music that simply plays on still gets its snapshot.
        soundsConfigs.ActivateSnapshot(first);
        // Callers bring a new queue each time, so the pieces are compared. While A and B play, a
        // queue starting with B changes nothing, and one starting with C restarts.
        var restarts = reset || _soundItems?.Contains(first) == false;
        if (_loopSoundsCoroutine is { IsRunning: true } && !restarts)
            return;

        Stop();
        _soundItems = soundItems;
        _loopSoundsCoroutine = RoutineExecutor.GlobalExecute(LoopMusic(soundItems));
    }

    public void Stop()
    {
        RoutineExecutor.Stop(_loopSoundsCoroutine);
        audioSource.Stop();
    }

    private IEnumerator<Wait> LoopMusic(Queue<SoundItem> soundItems)
    {
        while (Enabled && soundItems.TryDequeue(out var item))
        {
            // A piece without a clip is dropped for good, so a queue of nothing else empties and
            // ends the routine.
            if (!item.HasClip)
                continue;

            soundItems.Enqueue(item);
            CurrentSound = item;
            audioSource.Output = soundsConfigs.GetAudioMixerGroup(item);
            audioSource.Play(item.AudioClip, soundsConfigs.GetVolume(item));
            // Waits at least one frame, so a clip that ends at once can't spin the loop within a
            // single frame.
            do
                yield return Wait.Frame;
            while (audioSource.IsPlaying);
        }
    }
}
