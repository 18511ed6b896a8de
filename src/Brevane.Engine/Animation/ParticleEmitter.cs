using Brevane.Engine.UI;
using SkiaSharp;

namespace Brevane.Engine.Animation;

/// <summary>Throws small pictures from its pivot. Each range is drawn from anew for every particle.</summary>
public sealed class ParticleEmitter : Graphic
{
    private const int Capacity = 200;

    private readonly Particle[] _particles = new Particle[Capacity];
    private int _count;
    private float _time;
    private float _owed;

    /// <summary>Raised when the emission is over and its last particle has died.</summary>
    public event Action? onStopped;

    /// <summary>What a particle looks like; a dot unless given.</summary>
    public Drawing? Drawing { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Particles a second while the emission lasts.</summary>
    public float Rate { get; set; }

    /// <summary>The seconds that an emission lasts.</summary>
    public float Duration { get; init; } = 1;

    public float StartDelay { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (1, 1);

    public (float Min, float Max) Speed { get; init; } = (200, 400);

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    public (float Min, float Max) ParticleSize { get; init; } = (24, 24);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>The downward pull in units a second, each second.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its life, at the end, during which a particle shrinks away.</summary>
    public float Vanish { get; init; } = 0.3f;

    public bool IsPlaying { get; private set; }

    /// <summary>The live particles, which may be changed in place.</summary>
    public Span<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>Starts an emission at <see cref="Rate"/>.</summary>
    public void Play() => (IsPlaying, _time, _owed) = (true, 0, 0);

    /// <summary>Throws some particles at once.</summary>
    public void Burst(int count)
    {
        if (!IsPlaying)
            (IsPlaying, _time) = (true, StartDelay + Duration);

        for (var i = 0; i < count; i++)
            Emit();
    }

    public void Clear() => Change(ref _count, 0);

    protected override void OnDisabled() => (IsPlaying, _count) = (false, 0);

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;

        Move(Time.Delta);

        var emitted = Math.Clamp(_time - StartDelay, 0, Duration);
        _time += Time.Delta;
        _owed += (Math.Clamp(_time - StartDelay, 0, Duration) - emitted) * Rate;
        for (; _owed >= 0.999f; _owed--)
            Emit();

        Invalidate();
        if (_count > 0 || _time < StartDelay + Duration)
            return;

        IsPlaying = false;
        onStopped?.Invoke();
    }

    protected override void Draw(Painter painter, SKRect bounds)
    {
        foreach (ref var particle in Particles)
        {
            var at = ToLocal(particle.Position);
            var life = particle.RemainingLifetime / particle.StartLifetime;
            var half = particle.Size / 2 * (life < Vanish ? life / Vanish : 1);

            painter.Canvas.Save();
            painter.Canvas.Translate(at.X, bounds.Height - at.Y);
            painter.Canvas.RotateDegrees(-particle.Rotation);
            if (Drawing is null)
                painter.Canvas.DrawCircle(0, 0, half, painter.Fill(particle.Color));
            else
                Drawing.Draw(painter, new SKRect(-half, -half, half, half), particle.Color);

            painter.Canvas.Restore();
        }
    }

    private static float Pick((float Min, float Max) range) => Chance.Range(range.Min, range.Max);

    private void Emit()
    {
        if (_count == Capacity)
            return;

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Pick(Direction)));
        var lifetime = Pick(Lifetime);
        _particles[_count++] = new Particle
        {
            Position = WorldPosition,
            Velocity = new Vector2(cos, sin) * Pick(Speed),
            Size = Pick(ParticleSize),
            Spin = Pick(Spin),
            StartLifetime = lifetime,
            RemainingLifetime = lifetime,
            Color = Chance.Pick(Colors),
        };
    }

    private void Move(float seconds)
    {
        var alive = 0;
        foreach (ref var particle in Particles)
        {
            particle.RemainingLifetime -= seconds;
            particle.Velocity.Y -= Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            if (particle.RemainingLifetime > 0)
                _particles[alive++] = particle;
        }

        _count = alive;
    }
}
