namespace Brevane.Sounds;

/// <summary>Which clip, group, volume and mixer settings each sound has.</summary>
public sealed class SoundsConfigs
{
    public const int DefaultLimit = 3;

    private const float SnapshotTransitionSeconds = 1;

    private readonly Dictionary<ESound, SoundItem> _sounds;
    private readonly Dictionary<ESound, VariantSoundItem> _variantSounds;
    private readonly IReadOnlyDictionary<ESoundGroup, SoundGroup> _soundGroupsConfigs;

    /// <param name="variants">Each sound's alternatives. Those that are not among the sounds are passed over.</param>
    /// <param name="groups">Must hold <see cref="ESoundGroup.NONE"/>, which stands in for any group it lacks.</param>
    public SoundsConfigs(
        IEnumerable<SoundItem> sounds,
        IReadOnlyDictionary<ESound, ESound[]> variants,
        IReadOnlyDictionary<ESoundGroup, SoundGroup> groups)
    {
        _sounds = sounds.ToDictionary(item => item.SoundId);
        _variantSounds = variants.ToDictionary(
            entry => entry.Key, entry => new VariantSoundItem(entry.Value.Where(_sounds.ContainsKey)));
        _soundGroupsConfigs = groups;
    }

    /// <summary>The voice limit of a group that has none of its own.</summary>
    public int LimitSources { get; init; } = DefaultLimit;

    public float GlobalSoundsVolume { get; init; } = 1;

    public float GlobalMusicsVolume { get; init; } = 1;

    /// <param name="canVariant">Lets the sound's next alternative, if it has any, take its place.</param>
    public SoundItem? GetSoundItem(ESound sound, bool canVariant = true)
    {
        var variant = canVariant ? _variantSounds.GetValueOrDefault(sound)?.TakeNext() : null;
        return _sounds.GetValueOrDefault(variant is { } chosen and not ESound.none ? chosen : sound);
    }

    /// <summary>A new queue of the sound's alternatives, or of the sound alone when it has none.</summary>
    public Queue<SoundItem> GetVariantSoundItems(ESound sound)
    {
        var upcoming = _variantSounds.GetValueOrDefault(sound)?.Upcoming ?? [];
        var items = new Queue<SoundItem>(upcoming.Select(variant => _sounds[variant]));
        if (items.Count == 0 && GetSoundItem(sound) is { } own)
            items.Enqueue(own);

        return items;
    }

    public SoundGroup GetSoundGroup(ESound sound) => GetSoundGroup(GetSoundItem(sound)?.SoundGroup ?? ESoundGroup.NONE);

    public SoundGroup GetSoundGroup(SoundItem item) => GetSoundGroup(item.SoundGroup);

    public SoundGroup GetSoundGroup(ESoundGroup group) =>
        _soundGroupsConfigs.GetValueOrDefault(group) ?? _soundGroupsConfigs[ESoundGroup.NONE];

    public int GetLimitSources(ESoundGroup group) =>
        GetSoundGroup(group).LimitSources is > 0 and var limit ? limit : LimitSources;

    public float GetVolume(SoundItem item) =>
        item.SoundConfig.Volume > 0 ? item.SoundConfig.Volume
        : GetSoundGroup(item).SoundConfig.Volume is > 0 and var volume ? volume
        : 1;

    public MixerGroup? GetAudioMixerGroup(SoundItem item) =>
        item.SoundConfig.MixerGroup ?? GetSoundGroup(item).SoundConfig.MixerGroup;

    public MixerSnapshot? GetAudioMixerSnapshot(SoundItem item) =>
        item.SoundConfig.MixerSnapshot ?? GetSoundGroup(item).SoundConfig.MixerSnapshot;

    public void ActivateSnapshot(SoundItem item)
    {
        if (GetAudioMixerSnapshot(item) is not { } snapshot)
            return;

        if (SoundManager.EnableLogs)
            Log.Message($"SoundsConfigs -> ActivateSnapshot -> snapshot.name = '{snapshot.Name}'");

        AudioMixer.Current.TransitionTo(snapshot, SnapshotTransitionSeconds);
    }
}
