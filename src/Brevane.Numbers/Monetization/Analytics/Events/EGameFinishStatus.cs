namespace Brevane.Analytics;

/// <summary>How a game ended. The member names are sent as they stand.</summary>
public enum EGameFinishStatus
{
    none = 0,
    win = 1,
    lose = 2,
    restart = 3,
    leave = 4,
}
