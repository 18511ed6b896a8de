namespace Brevane.Numbers;

/// <summary>What the player is looking at.</summary>
public enum EApplicationState : byte
{
    LOADING = 0,
    MENU = 1,
    MENU_POPUP = 2,
    GAME = 3,
    GAME_PAUSE = 4,
    GAME_POPUP = 5,
}
