namespace Brevane.Numbers.Screens.Game;

/// <summary>What a board was made for: its modes and its size.</summary>
/// <param name="FirstRows">The number of filled rows that the game was asked to start with.</param>
public sealed record FieldConfig(EGameMode GameMode, EFieldMode FieldMode, FieldSize Size, int FirstRows = 0)
{
    public int SelectedNumbersLimit => GameMode == EGameMode.CLASSIC ? 2 : 0;

    /// <summary>The source of a field mode's pre-filled exponents, in any game mode; none when it has none.</summary>
    public static Func<int>? GetNumberGenerator(EGameMode gameMode, EFieldMode fieldMode) =>
        fieldMode is EFieldMode.NONE or EFieldMode.LEVELS_3 ? null : () => 1;
}
