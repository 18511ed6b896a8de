using Brevane.Sounds;

namespace Brevane.Testing;

// What the player would have heard. No samples are made unless a test renders the mixer itself.
public sealed partial class HeadlessGame
{
    /// <summary>Every effect and piece of music that was started, oldest first.</summary>
    public List<ESound> Sounds { get; } = [];

    /// <summary>The sounds started since the last call.</summary>
    public List<ESound> TakeSounds()
    {
        List<ESound> sounds = [.. Sounds];
        Sounds.Clear();
        return sounds;
    }

    private void RecordSounds() => AudioMixer.Current.onPlay += clip => Sounds.Add(Enum.Parse<ESound>(clip.Name));
}
