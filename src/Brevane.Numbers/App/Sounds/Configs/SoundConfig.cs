namespace Brevane.Sounds;

/// <summary>How a sound is played. What a sound leaves unset, it takes from its group.</summary>
/// <param name="Volume">Not set when 0 or less.</param>
public readonly record struct SoundConfig(
    float Volume = 0, MixerGroup? MixerGroup = null, MixerSnapshot? MixerSnapshot = null);
