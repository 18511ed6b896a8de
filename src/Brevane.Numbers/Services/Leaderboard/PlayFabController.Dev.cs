/*
 * Draws developer controls that start the backend, switch between the test and the live board, add
 * scores and pretend a place for the player. The pretended place is a static value that the
 * leaderboard page reads when it pins the player's row, so a change shows at the next load.
 */
using Brevane.Dev;

namespace Brevane.PlayFab;

// The developer page, and the place that it can pretend the player has.
public sealed partial class PlayFabController
{
    private static readonly int[] TestScores = [1, 5, 20, 100, 500];
    private static readonly int[] TestPlaces = [1, 2, 3, 9, 99, 249, 500];

    /// <summary>The position, from 0, at which the leaderboard pins the player's row; -1 for the real one.</summary>
    public static int TestPositionAndShowRewardScreen { get; set; } = -1;

    public static bool UseTestPosition => TestPositionAndShowRewardScreen != -1;

    private static void DrawTestPlaces()
    {
        Gui.Label("Add chests:");
        using var row = Gui.Row();
        if (Gui.Button("off"))
            TestPositionAndShowRewardScreen = -1;

        foreach (var place in TestPlaces)
        {
            // Buttons carry places counted from 1, the property a position from 0: button 100
            // would store 99, and button 1 stores 0, which differs from the -1 for off.
            if (Gui.Button($"{place}"))
                TestPositionAndShowRewardScreen = place - 1;
        }
    }

    private void DrawDevGUIContent()
    {
        Gui.Label("Brevane backend");
        if (Gui.Button("Initialize"))
            Init();

        if (GUIExtensions.PrintBoolToggle("LeaderboardTest", DevProperties.LeaderboardTest))
        {
            DevProperties.LeaderboardTest.Value = !DevProperties.LeaderboardTest;
            // Both rows belong to the board just left, and an unsuccessful load wouldn't replace
            // them.
            CurrentLeaderboardUserStats = PreviousLeaderboardUserStats = null;
            LoadCurrentPlayerStats();
        }

        DrawTestScores();
        DrawTestPlaces();
    }

    private void DrawTestScores()
    {
        Gui.Label("Add Score:");
        using var row = Gui.Row();
        foreach (var score in TestScores)
        {
            if (Gui.Button($"{score}"))
                AddLeaderboardScore(score, upload: true);
        }
    }
}
