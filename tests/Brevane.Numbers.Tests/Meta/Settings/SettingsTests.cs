/*
 * Starts a game with a given device language and stored language number, then checks the language
 * in use and the four settings left on the device.
 */
using Brevane.Localization;

namespace Brevane.Numbers.Tests;

public sealed class SettingsTests
{
    /// <summary>
    /// A stored 0 lets the device decide: "uk" gives Russian and stores 1. A stored 3 is kept and
    /// shows English, even on a "ru" device.
    /// </summary>
    [Theory]
    [InlineData("uk", 0, 1, ELanguage.Russian)]
    [InlineData("es", 0, 2, ELanguage.English)]
    [InlineData("ru", 2, 2, ELanguage.English)]
    [InlineData("ru", 3, 3, ELanguage.English)]
    public void The_device_chooses_the_language_only_until_one_is_stored(
        string device, int storedBefore, int storedAfter, ELanguage shown)
    {
        using var game = HeadlessGame.Start(new()
        {
            Language = device,
            Stored = { ["_app_settings_language"] = storedBefore },
        });

        Assert.Equal(shown, LocalizationController.CurrentLanguage);
        Assert.Equal(
            [1, 1, 1, storedAfter],
            new[] { "sounds", "musics", "vibration", "language" }.Select(
                setting => game.Device.Preferences.Get($"_app_settings_{setting}")));
    }
}
