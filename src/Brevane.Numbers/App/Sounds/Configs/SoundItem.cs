using System.Diagnostics.CodeAnalysis;

namespace Brevane.Sounds;

/// <summary>One sound's clip and settings.</summary>
/// <param name="Delay">The seconds it waits before it plays, unless the caller says otherwise.</param>
public sealed record SoundItem(
    ESound SoundId, AudioClip? AudioClip, ESoundGroup SoundGroup, SoundConfig SoundConfig = default, float Delay = 0)
{
    [MemberNotNullWhen(true, nameof(AudioClip))]
    public bool HasClip => AudioClip is not null;

    public float Length => AudioClip?.Length ?? 0;
}
