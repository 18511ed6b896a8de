namespace Brevane.Numbers.Screens.Game;

/// <summary>The slow swell that draws the eye to a popup's offer.</summary>
public static class Pulse
{
    public static Tween StartPulse(this SceneObject target)
    {
        target.KillTweens();
        target.Scale = 1;
        return target.ScaleTo(1.1f, 0.6f).WithEase(Ease.InOutSine).BackAndForth();
    }
}
