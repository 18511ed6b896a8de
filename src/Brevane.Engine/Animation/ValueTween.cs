namespace Brevane.Engine.Animation;

/// <summary>A tween of one value, which reads its start value at the moment it begins.</summary>
/// <param name="apply">Is given the start value and the eased share of the way.</param>
internal sealed class ValueTween<T>(SceneObject owner, float duration, Func<T> readStart, Action<T, float> apply)
    : Tween(owner) where T : struct
{
    private T? _start;

    private protected override float Duration => duration;

    private protected override void Apply(float time, bool callbacks) =>
        apply(_start ??= readStart(), Ease.At(duration > 0 ? time / duration : 1));
}
