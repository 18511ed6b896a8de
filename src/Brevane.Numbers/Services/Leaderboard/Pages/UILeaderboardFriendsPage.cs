using Brevane.Extensions;
using Brevane.Social;
using Brevane.Tools.Vibration;

namespace Brevane.Screens.Leaderboard;

/// <summary>This week's board of the player's friends. It asks for a social login first.</summary>
public sealed class UILeaderboardFriendsPage : UILeaderboardWithTimePage
{
    /// <summary>How long the page stays covered after a login, while the backend follows suit.</summary>
    private const float UnblockDelay = 1.5f;

    private readonly SceneObject _loginPanel;
    private readonly SceneObject _blockPanel;

    /// <param name="blockPanel">Covers the popup during a login.</param>
    public UILeaderboardFriendsPage(SceneObject blockPanel) : base(ELeaderboardType.FRIENDS)
    {
        _blockPanel = blockPanel;
        _loginPanel = Add(new BoardNotice("LEADERBOARD_Login_Title", "LEADERBOARD_Login_Text", Icons.People)
        {
            Name = "LoginPanel",
            Active = false,
            Children =
            [
                new SceneObject { Place = Place.Wide(12) },
                new TextButton("LEADERBOARD_Login_Button", Theme.Go) { Name = "LogIn", Clicked = OnLoginButton },
            ],
        });
    }

    public override void ReloadLeaderboard()
    {
        var canSeeFriends = FacebookController.Instance.HasPermissions();
        _loginPanel.Active = !canSeeFriends;
        Board.SetState(canSeeFriends);
        if (canSeeFriends)
            base.ReloadLeaderboard();
        else
            Hide();
    }

    // The delay that would lift the cover stops with the page.
    protected override void OnDisabled()
    {
        base.OnDisabled();
        _blockPanel.Active = false;
    }

    private void OnLoginButton()
    {
        VibrationManager.Play(EVibrationMode.Light);
        _blockPanel.Active = true;
        FacebookController.Instance.LogIn(OnFacebookLogin);
    }

    private void OnFacebookLogin(bool isLoggedIn)
    {
        if (isLoggedIn)
            RoutineExecutor.Perform(() => _blockPanel.Active = false, UnblockDelay, this);
        else
            _blockPanel.Active = false;
    }
}
