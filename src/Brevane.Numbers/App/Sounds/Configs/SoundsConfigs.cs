namespace Brevane.Sounds;

/// <summary>Which clip, group, volume and mixer settings each sound has.</summary>
/// <param name="groups">Must hold <see cref="ESoundGroup.NONE"/>, which stands in for every group it lacks.</param>
public sealed class SoundsConfigs(
    IEnumerable<SoundItem> sounds,
    IReadOnlyDictionary<ESound, VariantSoundItem> variants,
    IReadOnlyDictionary<ESoundGroup, SoundGroup> groups) : ConfigAsset
{
    public const int DefaultLimit = 3;

    private const float SnapshotTransitionSeconds = 1;

    private readonly Dictionary<ESound, SoundItem> _sounds = sounds.ToDictionary(item => item.SoundId);

    /// <summary>The voice limit of a group that has none of its own.</summary>
    public int LimitSources { get; init; } = DefaultLimit;

    public float GlobalSoundsVolume { get; init; } = 1;

    public float GlobalMusicsVolume { get; init; } = 1;

    public void Initialize()
    {
        foreach (var variant in variants.Values)
            variant.Initialize(_sounds.ContainsKey);
    }

    /// <param name="canVariant">Lets the sound's next alternative, if it has any, take its place.</param>
    public SoundItem? GetSoundItem(ESound sound, bool canVariant = true)
    {
        var variant = canVariant ? variants.GetValueOrDefault(sound)?.TakeNext() : null;
        return _sounds.GetValueOrDefault(variant is { } chosen and not ESound.none ? chosen : sound);
    }

    /// <summary>A new queue of the sound's alternatives, or of the sound alone when it has none.</summary>
    public Queue<SoundItem> GetVariantSoundItems(ESound sound)
    {
        var upcoming = variants.GetValueOrDefault(sound)?.Upcoming ?? [];
        var items = new Queue<SoundItem>(upcoming.Select(variant => _sounds[variant]));
        if (items.Count == 0 && GetSoundItem(sound) is { } own)
            items.Enqueue(own);

        return items;
    }

    public SoundGroup GetSoundGroup(ESound sound) => GetSoundGroup(GetSoundItem(sound)?.SoundGroup ?? ESoundGroup.NONE);

    public SoundGroup GetSoundGroup(SoundItem item) => GetSoundGroup(item.SoundGroup);

    public SoundGroup GetSoundGroup(ESoundGroup group) => groups.GetValueOrDefault(group) ?? groups[ESoundGroup.NONE];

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
