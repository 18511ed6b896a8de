using Brevane.Numbers.Screens.Settings;

namespace Brevane.Testing;

/// <summary>The settings from the menu, and as a game's pause menu with every row that it can have.</summary>
public sealed class SettingsShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("UISettingsScreen", game =>
        {
            game.Open<UISettingsScreen>();
            game.Tap("UISettingsScreen/Music");
            game.Advance(0.3);
        }),
    ];
}
