using Brevane.Backend;
using Brevane.Platform;
using Brevane.PlayFab;
using Brevane.Screens.Leaderboard;
using Brevane.Social;

namespace Brevane.Testing;

// The backend and the social network.
public sealed partial class HeadlessGame
{
    /// <summary>Enough for the longest chain that a login sets off, at one answer a frame.</summary>
    private const int LoginFrames = 10;

    public WatchedBackend Backend => (WatchedBackend)PlatformServices.Current.Backend;

    /// <summary>
    /// Logs in through the social network's dialog, opening it unless a button already has, and plays on until the
    /// backend knows the player's name and picture.
    /// </summary>
    public void LogInSocially(string name = "Alex", string password = BackendPlayer.Password, bool sharesFriends = true)
    {
        Do(() =>
        {
            FillInSocialLogin(name, password);
            if (!sharesFriends)
                Tap($"SocialLoginDialog/{SocialPermissions.Friends}");

            Tap("SocialLoginDialog/LogIn");
            Step(LoginFrames);
        });
    }

    /// <summary>Types into the social network's dialog, opening it unless a button already has.</summary>
    public void FillInSocialLogin(string name, string password) => Do(() =>
    {
        if (FindAll(nameof(SocialLoginDialog)).Count == 0)
            FacebookController.Instance.LogIn();

        Advance(0.2);
        Type(name);
        Press(Key.Tab);
        Type(password);
    });

    /// <summary>Taps the menu's or the game's leaderboard button, and plays until the popup has come to rest.</summary>
    public void OpenLeaderboard() => Do(() =>
    {
        Tap("Leaderboard");
        WaitFor<UILeaderboardScreen>();
        Advance(0.5);
    });

    /// <summary>Scores in this week, and moves on to the next one.</summary>
    public void FinishWeek(int score) => Do(() =>
    {
        PlayFabController.Instance.AddLeaderboardScore(score, upload: true);
        Step();
        Device.Clock.Advance(TimeSpan.FromDays(7));
        PlayFabController.Instance.LoadCurrentPlayerStats();
        Step();
    });
}
