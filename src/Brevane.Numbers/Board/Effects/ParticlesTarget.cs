namespace Brevane.Numbers.Screens.Game;

/// <summary>A particle effect whose particles fly freely at first, and are then drawn to a point ever faster.</summary>
public sealed class ParticlesTarget : Component
{
    private const float FreeShareOfLife = 0.3f;
    private const int PullExponent = 6;

    private readonly ParticleEmitter _particleSystem;
    private Vector2 _targetPosition;

    public ParticlesTarget(ParticleEmitter particleSystem) => _particleSystem = Add(particleSystem);

    public int MinParticles { get; init; }

    public int MaxParticles { get; init; } = 50;

    /// <summary>The seconds from <see cref="PlayFx"/> until the last particle has left.</summary>
    public float FxSumDurationDelay => _particleSystem.Duration + _particleSystem.StartDelay;

    /// <summary>A fountain of coins.</summary>
    public static ParticlesTarget Coins() => new(new ParticleEmitter
    {
        Drawing = Art.Coin,
        Lifetime = (1.1f, 1.3f),
        Speed = (350, 750),
        Direction = (0, 180),
        ParticleSize = (60, 76),
        Spin = (-180, 180),
        Gravity = 1100,
        Vanish = 0.15f,
    });

    public void SetTarget(Vector2 position) => _targetPosition = position;

    /// <param name="count">Particles a second.</param>
    public void PlayFx(int count)
    {
        _particleSystem.Rate = Math.Clamp(count, MinParticles, MaxParticles);
        _particleSystem.Clear();
        _particleSystem.Play();
    }

    protected override void OnFrame()
    {
        foreach (ref var particle in _particleSystem.Particles)
        {
            var age = 1 - particle.RemainingLifetime / particle.StartLifetime;
            if (age > FreeShareOfLife)
                particle.Position = Vector2.Lerp(particle.Position, _targetPosition, MathF.Pow(age, PullExponent));
        }
    }
}
