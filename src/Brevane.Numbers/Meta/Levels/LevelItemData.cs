namespace Brevane.Screens.Levels;

/// <summary>A level, which is only a number: it has no board or goal of its own.</summary>
/// <param name="LevelNumber">Counted from 0, and shown one higher.</param>
public sealed record LevelItemData(int LevelNumber);
