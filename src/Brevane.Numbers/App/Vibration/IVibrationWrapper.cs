namespace Brevane.Tools.Vibration;

/// <summary>Turns vibration modes into the calls of one kind of device.</summary>
public interface IVibrationWrapper
{
    bool IsAvailable { get; }

    void Play(EVibrationMode mode);

    /// <summary>One pulse of any length.</summary>
    void Vibrate(long milliseconds);
}
