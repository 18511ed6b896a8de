namespace Brevane.Extensions;

/// <summary>For the field that holds a screen's running animation, which may be unset or long over.</summary>
public static class SequenceExtensions
{
    public static bool IfSafeActive(this Tween? tween) => tween is { IsActive: true };

    /// <param name="complete">First jumps to the end values and runs the completion callback.</param>
    public static void SafeKill(this Tween? tween, bool complete = false) => tween?.Kill(complete);
}
