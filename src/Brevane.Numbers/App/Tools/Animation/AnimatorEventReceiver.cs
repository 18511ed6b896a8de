namespace Brevane.Extensions;

/// <summary>Relays an animator's named events to the one piece of code that waits for them.</summary>
public sealed class AnimatorEventReceiver
{
    public AnimatorEventReceiver(Animator animator) => animator.onEvent += SendAnimationEvent;

    public event Action<string>? onEvent;

    public void SendAnimationEvent(string param) => onEvent?.Invoke(param);

    /// <summary>Makes <paramref name="callback"/> the only listener.</summary>
    public void OnEvent(Action<string>? callback) => onEvent = callback;
}
