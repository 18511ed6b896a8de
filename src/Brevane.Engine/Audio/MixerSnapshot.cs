namespace Brevane.Engine;

/// <summary>A named setting of group volumes that the mixer can move to.</summary>
public sealed record MixerSnapshot(string Name, IReadOnlyDictionary<MixerGroup, float> Volumes);
