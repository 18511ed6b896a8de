/*
 * Sets up one particle emitter as a child when it is constructed, and has it burst 44 pieces at
 * each Throw. The paper is drawn white so that the theme's colours can tint it.
 */
namespace Brevane.Look;

/// <summary>Throws confetti from its middle when there is something to celebrate.</summary>
public sealed class ConfettiBurst : SceneObject
{
    private readonly ParticleEmitter _emitter;

    public ConfettiBurst() => _emitter = Add(new ParticleEmitter
    {
        Drawing = Art.Confetti,
        Colors = [Theme.Gold, Theme.Go, Theme.Video, Theme.Warning, Theme.Text],
        Lifetime = (1, 1.6f),
        Speed = (500, 1300),
        Direction = (25, 155),
        ParticleSize = (22, 38),
        Spin = (-500, 500),
        Gravity = 1900,
    });

    public void Throw() => _emitter.Burst(44);
}
