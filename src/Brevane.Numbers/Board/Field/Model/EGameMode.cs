namespace Brevane.Numbers.Screens.Game;

/// <summary>The set of rules that a game is played by. Each mode has a saved game of its own.</summary>
public enum EGameMode
{
    NONE = 0,
    CLASSIC = 1,
}
