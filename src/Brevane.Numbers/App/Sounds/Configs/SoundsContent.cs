/*
 * Reads the sound files and turns their names into objects: instruments for the clips, mixer
 * groups and snapshots for the settings. The private records mirror the JSON, and Mix.Resolve
 * turns the settings of sounds and groups alike into a SoundConfig.
 */
using Brevane.Numbers;

namespace Brevane.Sounds;

/// <summary>
/// Builds <see cref="SoundsConfigs"/> from <c>Content/Sounds</c>: <c>instruments.json</c> holds the timbres,
/// <c>effects.json</c> and <c>music.json</c> each sound's group and <see cref="Track"/>s, and <c>mix.json</c> the rest.
/// </summary>
public static class SoundsContent
{
    /// <summary>Touches nothing of the running game, so any thread may call it.</summary>
    public static SoundsConfigs Read()
    {
        var mix = GameContent.Read<Mix>("Sounds/mix.json");
        var instruments = GameContent.Read<Dictionary<string, Instrument>>("Sounds/instruments.json");
        // The two files share one set of ids: a sound found in both makes the SoundsConfigs
        // constructor throw on the duplicate key.
        var sounds = ReadSounds("Sounds/effects.json").Concat(ReadSounds("Sounds/music.json"));

        // The Select is lazy, so the items are built while the constructor fills its dictionary,
        // once each.
        return new SoundsConfigs(
            sounds.Select(sound => CreateItem(sound.Key, sound.Value)),
            mix.Variants,
            mix.Groups.ToDictionary(entry => entry.Key, entry => CreateGroup(entry.Value)))
        {
            LimitSources = mix.LimitSources,
            GlobalSoundsVolume = mix.GlobalSoundsVolume,
            GlobalMusicsVolume = mix.GlobalMusicsVolume,
        };

        SoundItem CreateItem(ESound id, Sound sound) => new(
            id, new AudioClip(id.ToString(), sound.Tracks, instruments), sound.Group, mix.Resolve(sound), sound.Delay);

        // The limit is passed on even when it is 0, so SoundGroup's own default doesn't apply and
        // GetLimitSources falls back to the mix's LimitSources.
        SoundGroup CreateGroup(Group group) => new(group.LimitSources, mix.Resolve(group));
    }

    private static Dictionary<ESound, Sound> ReadSounds(string path) =>
        GameContent.Read<Dictionary<ESound, Sound>>(path);

    private abstract record Settings
    {
        /// <summary>
        /// Left at 0, it lets a sound take its group's volume, and a group without one gives 1.
        /// </summary>
        public float Volume { get; init; }

        public string? MixerGroup { get; init; }

        public string? MixerSnapshot { get; init; }
    }

    private sealed record Sound(ESoundGroup Group, Track[] Tracks, float Delay) : Settings;

    private sealed record Group(int LimitSources) : Settings;

    private sealed record Mix(
        int LimitSources,
        float GlobalSoundsVolume,
        float GlobalMusicsVolume,
        Dictionary<string, MixerGroup> MixerGroups,
        Dictionary<string, Dictionary<string, float>> MixerSnapshots,
        Dictionary<ESoundGroup, Group> Groups,
        Dictionary<ESound, ESound[]> Variants)
    {
        /// <summary>
        /// A name that the mix doesn't define throws, so a misspelt group or snapshot fails the
        /// whole read. A null name stays null, which leaves the setting to the group.
        /// </summary>
        public SoundConfig Resolve(Settings settings) => new(
            settings.Volume,
            settings.MixerGroup is { } group ? MixerGroups[group] : null,
            settings.MixerSnapshot is { } snapshot ? CreateSnapshot(snapshot) : null);

        /// <summary>
        /// Swaps the group names for the same MixerGroup objects that Resolve hands out. Each
        /// setting that names a snapshot gets a new object.
        /// </summary>
        private MixerSnapshot CreateSnapshot(string name) =>
            new(name, MixerSnapshots[name].ToDictionary(entry => MixerGroups[entry.Key], entry => entry.Value));
    }
}
