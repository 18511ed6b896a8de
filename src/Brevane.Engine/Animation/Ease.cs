namespace Brevane.Engine.Animation;

/// <summary>How a tween spreads its way over its time.</summary>
public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    OutCubic,
    InOutSine,
    InCirc,

    /// <summary>Overshoots slightly and settles.</summary>
    OutBack,
}
