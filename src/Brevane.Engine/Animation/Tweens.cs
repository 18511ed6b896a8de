using Brevane.Engine.UI;

namespace Brevane.Engine.Animation;

/// <summary>The tweens of scene objects. Each goes from the value it finds when it begins.</summary>
public static class Tweens
{
    extension(SceneObject target)
    {
        /// <summary>Moves the anchored position.</summary>
        public Tween MoveTo(Vector2 position, float duration) =>
            Blend(target, () => target.Position, position, duration, value => target.Position = value);

        public Tween MoveInWorldTo(Vector2 position, float duration) =>
            Blend(target, () => target.WorldPosition, position, duration, value => target.WorldPosition = value);

        public Tween ResizeTo(Vector2 size, float duration) =>
            Blend(target, () => target.Size, size, duration, value => target.Size = value);

        public Tween ScaleTo(float scale, float duration) =>
            Blend(target, () => target.Scale, scale, duration, value => target.Scale = value);

        public Tween RotateTo(float degrees, float duration) =>
            Blend(target, () => target.Rotation, degrees, duration, value => target.Rotation = value);

        public Tween FadeTo(float alpha, float duration) =>
            Blend(target, () => target.Alpha, alpha, duration, value => target.Alpha = value);

        /// <summary>Swings to and fro about the present rotation and comes to rest there.</summary>
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="elasticity">How far it swings to the other side, from 0 to 1.</param>
        public Tween PunchRotation(float degrees, float duration, int vibrato = 10, float elasticity = 1) =>
            new ValueTween<float>(target, duration, () => target.Rotation, (rest, t) =>
            {
                var swing = MathF.Sin(t * duration * vibrato * MathF.PI) * (1 - t);
                target.Rotation = rest + degrees * (swing < 0 ? swing * elasticity : swing);
            }).WithEase(Ease.Linear);

        /// <summary>Tweens any number on behalf of this object.</summary>
        public Tween Animate(float from, float to, float duration, Action<float> apply) =>
            Blend(target, () => from, to, duration, apply);

        /// <summary>
        /// Kills the tweens and sequences that this object owns, but not its steps in others' sequences.
        /// </summary>
        public void KillTweens(bool complete = false) => Tween.KillAllOf(target, complete);
    }

    /// <param name="byHue">Goes round the colour wheel, which keeps the way between two bright colours bright.</param>
    public static Tween TintTo(this Graphic target, Color color, float duration, bool byHue = false) =>
        new ValueTween<Color>(target, duration, () => target.Color, (from, t) =>
            target.Color = byHue ? Color.LerpByHue(from, color, t) : Color.Lerp(from, color, t));

    public static Tween FillTo(this FilledGraphic target, float amount, float duration) =>
        Blend(target, () => target.Amount, amount, duration, value => target.Amount = value);

    private static ValueTween<float> Blend(
        SceneObject owner, Func<float> read, float to, float duration, Action<float> write) =>
        new(owner, duration, read, (from, t) => write(float.Lerp(from, to, t)));

    private static ValueTween<Vector2> Blend(
        SceneObject owner, Func<Vector2> read, Vector2 to, float duration, Action<Vector2> write) =>
        new(owner, duration, read, (from, t) => write(Vector2.Lerp(from, to, t)));
}
