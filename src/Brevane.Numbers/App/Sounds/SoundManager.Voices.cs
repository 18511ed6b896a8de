namespace Brevane.Sounds;

// The pool of effect voices. A group that has reached its limit gives up its oldest voice.
public sealed partial class SoundManager
{
    private readonly Queue<AudioVoice> _createdAudioSources = [];
    private readonly Dictionary<ESoundGroup, List<Hold>> _usedAudioSources = [];

    /// <summary>Plays an item at once, whether or not sounds are on.</summary>
    public void PlaySound(SoundItem item, float volume = -1, Action? callback = null)
    {
        if (!item.HasClip)
            return;

        var hold = GetAudioSource(item);
        Trace($"PlaySound -> soundItem.SoundId = '{item.SoundId}' volume = '{volume}'");
        hold.Voice.Output = Configs.GetAudioMixerGroup(item);
        Configs.ActivateSnapshot(item);
        hold.Voice.Play(item.AudioClip, volume > 0 ? volume : Configs.GetVolume(item));
        RoutineExecutor.Perform(Release, item.Length);

        void Release()
        {
            callback?.Invoke();
            PutAudioSource(item, hold);
        }
    }

    private IEnumerator<Wait> FillPool()
    {
        while (!soundsConfigs.IsCompleted)
            yield return Wait.Frame;

        for (var i = Configs.GetLimitSources(ESoundGroup.NONE); i > 0; i--)
            _createdAudioSources.Enqueue(CreateAudioSource());
    }

    private AudioVoice CreateAudioSource() =>
        Add(new AudioVoice { Name = $"AudioSource_{Children.Count + 1}", Volume = Configs.GlobalSoundsVolume });

    private Hold GetAudioSource(SoundItem item)
    {
        if (!_usedAudioSources.TryGetValue(item.SoundGroup, out var busy))
            _usedAudioSources[item.SoundGroup] = busy = [];

        AudioVoice? voice;
        if (busy is [var oldest, ..] && busy.Count >= Configs.GetLimitSources(item.SoundGroup))
        {
            busy.Remove(oldest);
            voice = oldest.Voice;
        }
        else if (!_createdAudioSources.TryDequeue(out voice))
        {
            voice = CreateAudioSource();
        }

        busy.Add(new Hold(voice));
        return busy[^1];
    }

    private void PutAudioSource(SoundItem item, Hold hold)
    {
        if (_usedAudioSources[item.SoundGroup].Remove(hold))
            _createdAudioSources.Enqueue(hold.Voice);
    }

    /// <summary>One play's claim on a voice, so that a play whose voice was taken over can't free it.</summary>
    private sealed class Hold(AudioVoice voice)
    {
        public AudioVoice Voice => voice;
    }
}
