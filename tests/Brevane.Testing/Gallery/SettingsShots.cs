/*
 * Reaches the settings as a player does, by the menu's button or the game's pause button.
 */
using Brevane.Numbers.Screens.Settings;

namespace Brevane.Testing;

/// <summary>The settings from the menu, and as a game's pause menu.</summary>
public sealed class SettingsShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("UISettingsScreen", game =>
        {
            game.Tap("UIMenuController/Settings");
            // The switch is tapped only once the popup stands open.
            game.WaitFor<UISettingsScreen>();
            game.Tap("UISettingsScreen/Music");
            game.Advance(0.3);
        }),
        Shot.InGame("UISettingsScreen-game", game =>
        {
            // The login must finish before the pause menu opens, as its dialog takes the taps and
            // typing.
            game.LogInSocially();
            game.Tap("Pause");
            game.Advance(0.5);
        }),
    ];
}
