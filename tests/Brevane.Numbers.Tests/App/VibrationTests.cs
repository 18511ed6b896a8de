/*
 * Checks which platform call each vibration mode becomes, and when VibrationManager plays at all.
 * RecordingVibrator notes each call as text, first driven directly by the Android wrapper, then
 * from a running game whose vibration setting is stored as off.
 */
using Brevane.Tools.Vibration;
using static Brevane.Tools.Vibration.EVibrationMode;

namespace Brevane.Numbers.Tests;

public sealed class VibrationTests
{
    /// <summary>
    /// Effects need both API level 26 and amplitude control; lacking either, the plain calls are
    /// used. In Android's calls an amplitude of -1 means the default strength, and a repeat of -1
    /// means no repeat.
    /// </summary>
    [Theory]
    [InlineData(26, true, Light, "one-shot 40 at -1")]
    [InlineData(26, true, Error, "waveform 70,70,70 at -1,-1,-1 repeat -1")]
    [InlineData(26, false, Success, "plain 80")]
    [InlineData(25, true, Selection, "plain 5")]
    [InlineData(25, true, Warning, "plain 45,45,45 repeat -1")]
    [InlineData(26, true, None, null)]
    public void Effects_are_used_only_where_the_device_has_them(
        int apiLevel, bool hasAmplitudeControl, EVibrationMode mode, string? expected)
    {
        var vibrator = new RecordingVibrator { ApiLevel = apiLevel, HasAmplitudeControl = hasAmplitudeControl };

        new AndroidVibrationWrapper(vibrator).Play(mode);

        // SingleOrDefault gives null for None, and throws if one mode makes two calls.
        Assert.Equal(expected, vibrator.Calls.SingleOrDefault());
    }

    [Fact]
    public void With_the_setting_off_only_a_forced_vibration_plays_and_a_failure_is_only_logged()
    {
        var vibrator = new RecordingVibrator();
        using var game = HeadlessGame.Start(new()
        {
            Stored = { ["_app_settings_vibration"] = 0 },
            Services = services => services with { Vibrator = vibrator },
        });

        VibrationManager.Play(Light);
        VibrationManager.Play(Heavy, force: true);
        vibrator.IsBroken = true;
        // The failing call must not throw into the game: it leaves one logged exception, and only
        // the earlier forced call is in the list.
        VibrationManager.Play(Heavy, force: true);

        Assert.Equal(["one-shot 80 at -1"], vibrator.Calls);
        Assert.Single(game.Logs, entry => entry.Type == LogType.Exception);
    }
}
