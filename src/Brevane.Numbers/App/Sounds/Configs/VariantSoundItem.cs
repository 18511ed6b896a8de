namespace Brevane.Sounds;

/// <summary>The alternatives of one sound, which take turns.</summary>
public sealed class VariantSoundItem(IReadOnlyList<ESound> items)
{
    private readonly Queue<ESound> _runtimeVariantSounds = [];

    /// <summary>The alternatives in the order of their turns from now on.</summary>
    public IEnumerable<ESound> Upcoming => _runtimeVariantSounds;

    /// <summary>Starts the turns anew, among the alternatives that exist.</summary>
    public void Initialize(Func<ESound, bool> exists)
    {
        _runtimeVariantSounds.Clear();
        foreach (var sound in items.Where(exists))
            _runtimeVariantSounds.Enqueue(sound);
    }

    /// <returns><see cref="ESound.none"/> when there are no alternatives.</returns>
    public ESound TakeNext()
    {
        if (_runtimeVariantSounds.TryDequeue(out var sound))
            _runtimeVariantSounds.Enqueue(sound);

        return sound;
    }
}
