namespace Brevane.Extensions;

/// <summary>Relays the end of a particle effect.</summary>
public sealed class ParticleSystemEventReceiver
{
    public ParticleSystemEventReceiver(ParticleEmitter emitter) => emitter.onStopped += () => onStoppedEvent?.Invoke();

    public event Action? onStoppedEvent;

    /// <summary>Makes <paramref name="callback"/> the only listener.</summary>
    public void OnStoppedEvent(Action? callback) => onStoppedEvent = callback;
}
