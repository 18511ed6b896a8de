/*
 * Turns a vibration mode into calls on the device. The constructor asks once what the device can
 * do and keeps the answers. Play picks a length or a pattern, and both Vibrate overloads hand Send
 * an effect version and a plain version of the same call. Device calls, the constructor's
 * questions included, run through Guard, which skips a missing vibrator and logs exceptions.
 */
using Brevane.Platform;

namespace Brevane.Tools.Vibration;

/// <summary>
/// Vibrates with effects where the device controls their amplitude, and with the older plain calls elsewhere. A call
/// that fails is logged and dropped.
/// </summary>
public sealed class AndroidVibrationWrapper : IVibrationWrapper
{
    private const int EffectsApiLevel = 26;
    private const int NoRepeat = -1;

    private readonly IVibrator? _vibrator;
    private readonly bool _hasVibrator;
    private readonly bool _hasAmplitudeControl;

    /// <param name="vibrator">None on a device without the service.</param>
    public AndroidVibrationWrapper(IVibrator? vibrator)
    {
        _vibrator = vibrator;
        // The level is tested first, so HasAmplitudeControl isn't read on a device below level 26.
        _hasAmplitudeControl = Ask(device => device.ApiLevel >= EffectsApiLevel && device.HasAmplitudeControl);
        _hasVibrator = Ask(device => device.HasVibrator);
    }

    public bool IsAvailable => _hasVibrator;

    public void Play(EVibrationMode mode)
    {
        // None matches no case, so it plays nothing.
        switch (mode)
        {
            case EVibrationMode.Selection:
                Vibrate(5);
                break;
            case EVibrationMode.Light or EVibrationMode.Medium:
                Vibrate(40);
                break;
            case EVibrationMode.Heavy or EVibrationMode.Success:
                Vibrate(80);
                break;
            case EVibrationMode.Warning:
                Vibrate([45, 45, 45]);
                break;
            case EVibrationMode.Error:
                Vibrate([70, 70, 70]);
                break;
        }
    }

    public void Vibrate(long milliseconds) => Send(
        asEffect: device => device.PlayOneShot(milliseconds, device.DefaultAmplitude),
        plainly: device => device.Vibrate(milliseconds));

    /// <summary>
    /// Each timing gets its own default amplitude, so three timings make three amplitudes and the
    /// two arrays stay equally long.
    /// </summary>
    private void Vibrate(long[] timings) => Send(
        asEffect: device => device.PlayWaveform(timings, [.. timings.Select(_ => device.DefaultAmplitude)], NoRepeat),
        plainly: device => device.Vibrate(timings, NoRepeat));

    private void Send(Action<IVibrator> asEffect, Action<IVibrator> plainly)
    {
        if (_hasVibrator)
            Guard(_hasAmplitudeControl ? asEffect : plainly);
    }

    private bool Ask(Func<IVibrator, bool> question)
    {
        // The answer stays false when there is no vibrator or the question throws, so the feature
        // counts as missing.
        var answer = false;
        Guard(device => answer = question(device));
        return answer;
    }

    private void Guard(Action<IVibrator> call)
    {
        try
        {
            if (_vibrator is not null)
                call(_vibrator);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
