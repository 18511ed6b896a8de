namespace Brevane.Screens.Leaderboard;

/// <summary>This week's board of all players.</summary>
public sealed class UILeaderboardGlobalPage() : UILeaderboardWithTimePage(ELeaderboardType.GLOBAL);
