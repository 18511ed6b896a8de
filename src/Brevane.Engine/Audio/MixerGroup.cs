namespace Brevane.Engine;

/// <summary>A fader that several voices share.</summary>
public sealed class MixerGroup
{
    public float Volume { get; set; } = 1;

    /// <summary>How much of the group's sound also rings in the room, from 0 to 1.</summary>
    public float Reverb { get; init; }
}
