using Brevane.Ads;
using Brevane.Numbers;

namespace Brevane.Sounds;

/// <summary>Plays the game's effects and music, from the first scene to the end of the run.</summary>
/// <param name="soundsConfigs">
/// Still being read, so that the first frame doesn't wait for it. A sound that is asked for before it is ready does.
/// </param>
public sealed partial class SoundManager(Task<SoundsConfigs> soundsConfigs) : ComponentSingleton<SoundManager>
{
    private readonly Dictionary<ESoundGroup, MusicSource> _musicsAudioSources = [];

    public event Action<bool>? onSoundChangeState;

    public event Action<bool>? onMusicChangeState;

    public static bool EnableLogs { get; set; }

    public bool SoundOn
    {
        get => SettingsController.Instance.Sound.Value;
        set
        {
            SettingsController.Instance.Sound.Value = value;
            onSoundChangeState?.Invoke(value);
        }
    }

    /// <summary>Switching it on starts the game's music from its beginning.</summary>
    public bool MusicOn
    {
        get => SettingsController.Instance.Music.Value;
        set
        {
            SettingsController.Instance.Music.Value = value;
            foreach (var channel in _musicsAudioSources.Values)
                channel.Enabled = value;

            CheckCurrentMusic(reset: true);
            onMusicChangeState?.Invoke(value);
        }
    }

    protected override bool OutlivesScenes => true;

    private SoundsConfigs Configs => soundsConfigs.GetAwaiter().GetResult();

    /// <summary>Plays the game's music if music is on.</summary>
    public static void CheckCurrentMusic(bool reset = false)
    {
        if (Instance is { MusicOn: true } manager)
            manager.PlayMusic(ESoundGroup.MUSIC_GAME, ESound.game_music, reset);
    }

    public bool HasSound(ESound sound, bool canVariant = true) =>
        Configs.GetSoundItem(sound, canVariant) is { HasClip: true };

    /// <summary>Plays an effect if sounds are on. One that has no clip is passed over in silence.</summary>
    /// <param name="volume">The sound's own unless positive.</param>
    /// <param name="delay">In seconds; the sound's own when negative.</param>
    /// <param name="callback">Runs when the clip's length has passed.</param>
    public void PlaySound(
        ESound sound, float volume = -1, float delay = -1, bool canVariant = true, Action? callback = null)
    {
        if (!SoundOn)
            return;

        Trace($"PlaySound -> sound = '{sound}'");
        if (Configs.GetSoundItem(sound, canVariant) is not { HasClip: true } item)
            return;

        if (delay < 0)
            delay = item.Delay;

        if (delay <= 0)
        {
            PlaySound(item, volume, callback);
            return;
        }

        Trace($"DelayPlaySound -> SoundId = {item.SoundId} volume = {volume} delay = {delay}");
        RoutineExecutor.Perform(() => PlaySound(item, volume, callback), delay);
    }

    /// <summary>Plays the variants of <paramref name="mainSound"/> in turn on the group's own channel.</summary>
    /// <param name="reset">Starts again even if this music is playing.</param>
    public void PlayMusic(ESoundGroup group, ESound mainSound, bool reset = false)
    {
        if (!_musicsAudioSources.TryGetValue(group, out var channel))
        {
            var voice = Add(new AudioVoice { Name = $"AudioSource_{group}", Volume = Configs.GlobalMusicsVolume });
            _musicsAudioSources[group] = channel = new MusicSource(Configs, voice);
        }

        if (MusicOn)
            channel.Play(Configs.GetVariantSoundItems(mainSound), reset);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!IsInstance)
            return;

        AdsController.onAdOpening += OnAdOpening;
        AdsController.onAdClosed += OnAdClosed;
        Button.onAnyClick += OnButtonClick;
    }

    protected override void OnFirstFrame() => StartRoutine(FillPool());

    protected override void OnApplicationPause(bool paused) => AudioMixer.Current.IsPaused = paused;

    private static void OnAdOpening(EAdsType adsType) => AudioMixer.Current.IsPaused = true;

    private static void OnAdClosed(EAdsType adsType) => AudioMixer.Current.IsPaused = false;

    private static void Trace(FormattableString detail)
    {
        if (EnableLogs)
            Log.Message($"SoundManager -> {FormattableString.Invariant(detail)}");
    }

    private void OnButtonClick(Button button)
    {
        if (!button.IsSilent)
            PlaySound(button is CloseButton ? ESound.button_close_click : ESound.button_click);
    }
}
