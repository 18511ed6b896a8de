namespace Brevane.Numbers.Screens.Game;

/// <summary>How a field gets its numbers. Saves and analytics name it; every game is <see cref="RANDOM"/>.</summary>
public enum EFieldMode
{
    NONE = 0,
    SEQUENCE_119 = 11,
    RANDOM = 21,
    RANDOM_LEVEL_S = 22,
    RANDOM_LEVEL_B = 23,
    RANDOM_LEVEL_SB = 24,
    REPEAT_1 = 31,
    LEVELS_3 = 43,
    PRESET_TUTORIAL_CLASSIC_1 = 1011,
    PRESET_TUTORIAL_ARCADE_1 = 1021,
    PRESET_TUTORIAL_MERGE_1 = 1031,
}
