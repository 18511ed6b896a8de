/*
 * Stages the leaderboard's pages when crowded, empty, loading, unreachable or closed, and the
 * weekly reward. The state is set up first, through the device, the login or the backend, and Open
 * or OpenFriends then adds the score and shows the page.
 */
using Brevane.PlayFab;
using Brevane.Screens.Leaderboard;

namespace Brevane.Testing;

/// <summary>The leaderboard's two pages in each of their states, and the popup with last week's reward.</summary>
public sealed class LeaderboardShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        Crowded("UILeaderboardScreen", game => Open(game, score: 3482)),
        Crowded("UILeaderboardScreen-on-the-podium", game =>
        {
            game.LogInSocially();
            game.Device.Clock.Advance(TimeSpan.FromDays(4));
            Open(game, score: 46204);
        }),
        Crowded("UILeaderboardScreen-pinned-above", game =>
        {
            Open(game, score: 38120);
            // Scrolls down until the player's own row has left the list at the top.
            game.Scroll(game.Find<UILeaderboardScrollView>().WorldCenter, notches: -9.5f);
            game.Advance(0.5);
        }),
        new("UILeaderboardScreen-empty", game => Open(game)),
        new("UILeaderboardScreen-loading", game =>
        {
            // Every request is left hanging, and this must be set before the page opens and asks.
            game.Backend.Stalls = _ => true;
            Open(game);
        }),
        new("UILeaderboardScreen-unreachable", game =>
        {
            game.Backend.Fails = _ => true;
            Open(game);
        }),
        new("UILeaderboardScreen-closed", game => Open(game))
        {
            Setup = new() { Coins = 1240, Remote = { ["leaderboard_enable"] = "false" } },
        },
        Crowded("UILeaderboardScreen-friends", game =>
        {
            game.LogInSocially();
            OpenFriends(game, score: 3482);
        }),
        new("UILeaderboardScreen-friends-login", game => OpenFriends(game)),
        new("UILeaderboardScreen-friends-empty", game =>
        {
            game.LogInSocially();
            OpenFriends(game);
        }),
        new("UILeaderboardScreen-friends-unreachable", game =>
        {
            // Logs in while the backend still answers; without a login the page would ask for one
            // instead of showing the failure.
            game.LogInSocially();
            game.Backend.Fails = _ => true;
            OpenFriends(game);
        }),
        Crowded("UILeaderboardRewardScreen", game =>
        {
            game.FinishWeek(score: 28450);
            game.Open<UILeaderboardRewardScreen>();
        }),
    ];

    /// <summary>
    /// The 70 rivals are put on the device by Prepare and not by the stage, so each stage is left
    /// with only the player's own steps.
    /// </summary>
    private static Shot Crowded(string name, Action<HeadlessGame> stage) =>
        new(name, stage) { Prepare = device => device.AddRivals(Rival.Crowd(70)) };

    private static void Open(HeadlessGame game, int score = 0)
    {
        // The score goes in before the board opens, so that the board already counts it.
        PlayFabController.Instance.AddLeaderboardScore(score);
        game.OpenLeaderboard();
    }

    private static void OpenFriends(HeadlessGame game, int score = 0)
    {
        // The friends are a tab of the same screen, so it is opened in full first.
        Open(game, score);
        game.Tap("FriendsTab");
        game.Advance(0.6);
    }
}
