namespace Brevane.Engine.Animation;

/// <summary>One live particle of a <see cref="ParticleEmitter"/>. Its position is in the world.</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Size;
    public float Rotation;
    public float Spin;
    public float StartLifetime;
    public float RemainingLifetime;
    public Color Color;
}
