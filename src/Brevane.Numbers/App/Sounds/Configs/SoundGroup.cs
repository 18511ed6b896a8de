namespace Brevane.Sounds;

/// <summary>The settings of one sound group.</summary>
/// <param name="LimitSources">How many of its sounds play at once; the global limit when 0 or less.</param>
public sealed record SoundGroup(int LimitSources = SoundsConfigs.DefaultLimit, SoundConfig SoundConfig = default);
