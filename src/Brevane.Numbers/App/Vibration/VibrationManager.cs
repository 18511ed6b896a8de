using Brevane.Platform;

namespace Brevane.Tools.Vibration;

/// <summary>The game's haptics. Nothing happens on a device without a vibrator.</summary>
public static class VibrationManager
{
    private static IVibrationWrapper? _vibrationWrapper;

    /// <summary>Follows the player's vibration setting.</summary>
    public static bool IsEnable { get; set; } = true;

    public static bool IsAvailable => Wrapper.IsAvailable;

    private static IVibrationWrapper Wrapper =>
        _vibrationWrapper ??= new AndroidVibrationWrapper(PlatformServices.Current.Vibrator);

    /// <param name="force">Vibrates even though the player has switched vibration off.</param>
    public static void Play(EVibrationMode mode, bool force = false)
    {
        if (IsAvailable && (IsEnable || force))
            Wrapper.Play(mode);
    }

    /// <summary>One pulse whatever the setting, for trying out lengths.</summary>
    public static void Vibrate(long milliseconds) => Wrapper.Vibrate(milliseconds);
}
