/*
 * Drives whole-number counting from a 0-to-1 animation, and the label version reuses it with the
 * label as both owner and target.
 */
namespace Brevane.Extensions;

/// <summary>Counts a number up or down.</summary>
public static class TweenersExtensions
{
    /// <summary>
    /// Interpolates in double, then rounds halves to even: 0 to 5 at share 0.5 gives 2.
    /// </summary>
    public static Tween DoNumber(
        this SceneObject owner, int startValue, int finishValue, float duration, Action<int> setValue) =>
        owner.Animate(0, 1, duration, share => setValue((int)Math.Round(double.Lerp(startValue, finishValue, share))));

    public static Tween DoNumberText(this Label text, int startValue, int finishValue, float duration) =>
        text.DoNumber(startValue, finishValue, duration, text.SetNumber);
}
