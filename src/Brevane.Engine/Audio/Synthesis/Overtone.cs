namespace Brevane.Engine;

/// <summary>One sine wave of an instrument, or one band of noise.</summary>
/// <param name="Ratio">Its frequency over the note's.</param>
/// <param name="Decay">The seconds in which it falls to about a third; 0 holds it.</param>
/// <param name="Noise">The width in hertz of the noise that it is spread into; 0 keeps it a pure tone.</param>
public sealed record Overtone(float Ratio, float Level, float Decay = 0, float Noise = 0)
{
    internal float LevelAt(float time) => Decay > 0 && time > 0 ? Level * MathF.Exp(-time / Decay) : Level;
}
