namespace Brevane.Sounds;

/// <summary>The alternatives of one sound, which take turns.</summary>
public sealed class VariantSoundItem(IEnumerable<ESound> items)
{
    private readonly Queue<ESound> _runtimeVariantSounds = new(items);

    /// <summary>The alternatives in the order of their turns from now on.</summary>
    public IEnumerable<ESound> Upcoming => _runtimeVariantSounds;

    /// <returns><see cref="ESound.none"/> when there are no alternatives.</returns>
    public ESound TakeNext()
    {
        if (_runtimeVariantSounds.TryDequeue(out var sound))
            _runtimeVariantSounds.Enqueue(sound);

        return sound;
    }
}
