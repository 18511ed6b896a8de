using Brevane.Backend;
using Brevane.Dev;
using Brevane.Social;

namespace Brevane.PlayFab;

/// <summary>
/// Owns the player's backend session. It logs in by the social profile when there is one and by the device otherwise,
/// links the other identity to the same account, and starts over whenever the social login changes.
/// </summary>
public sealed partial class PlayFabController : BoundCreateSingleton<PlayFabController>, IDisposable
{
    /// <summary>How long a login waits for the social network to start before it goes on by the device.</summary>
    public const float SocialStartPatience = 1;

    private readonly DevPage _devPage;
    private FacebookController? _facebookController;
    private bool _isWaitingForSocialStart;
    private Action<bool>? _onLoginAfterSocialStart;
    private Routine? _socialStartTimeout;

    public PlayFabController()
    {
        AuthController = new(this);
        LeaderboardController = new(this);
        AnalyticsController = new(this);
        _devPage = new(EDevGroup.SDK, "PlayFabController", DrawDevGUIContent);
    }

    public event Action? onLogin;

    public event Action? onLogout;

    public event Action? onLink;

    /// <summary>Raised when both the name and the picture of the social profile were stored on the backend.</summary>
    public event Action? onSetPlayerInfo;

    /// <summary>Whether the backend's answers are logged in full.</summary>
    public static bool EnableLogs { get; set; }

    public PlayFabAuthController AuthController { get; }

    public PlayFabLeaderboardController LeaderboardController { get; }

    public PlayFabAnalyticsController AnalyticsController { get; }

    public bool IsAvailable => PlayFabAuthController.IsLogin;

    private string? SocialToken => _facebookController?.AccessToken?.Text;

    [Inject]
    public void Initialize(FacebookController facebookController)
    {
        _facebookController = facebookController;
        facebookController.onInitialize += OnFacebookInitialize;
        facebookController.onLogin += OnFacebookLogin;
    }

    [Inject]
    public void Initialize(GUIDevController guiDevController) => _devPage.Register(guiDevController);

    /// <summary>Logs in unless there is a session already.</summary>
    public void Init() => Login();

    /// <summary>
    /// A login that fails is not tried again until something asks for another. While the social network is starting,
    /// the login waits for it to read the stored social login, which it does within a frame; a start that fails never
    /// ends, so the wait has a limit, after which the device logs in.
    /// </summary>
    public void Login(Action<bool>? callback = null)
    {
        if (IsAvailable)
        {
            callback?.Invoke(true);
        }
        else if (_facebookController is { IsInitialized: false })
        {
            // A device that lost its secret would otherwise get a new account, and the force link that follows the
            // device's login would take the social profile over to it from the player's own.
            _onLoginAfterSocialStart += callback;
            if (!_isWaitingForSocialStart)
            {
                _isWaitingForSocialStart = true;
                _socialStartTimeout =
                    RoutineExecutor.Perform(OnSocialStartTimeout, Wait.RealSeconds(SocialStartPatience));
            }
        }
        else if (SocialToken is { } token)
        {
            LoginWithFacebook(token, callback);
        }
        else
        {
            LoginWithDeviceId(callback);
        }
    }

    public void Logout()
    {
        if (!IsAvailable)
            return;

        AuthController.LogOut();
        onLogout?.Invoke();
    }

    public void LinkFacebook(bool force)
    {
        if (SocialToken is not { } token)
            return;

        AuthController.LinkFacebook(token, force, isLinked =>
        {
            if (isLinked)
                OnLink();
            else if (force)
                AuthController.UnlinkFacebook(OnUnlink);
        });

        void OnUnlink(bool isUnlinked)
        {
            if (isUnlinked)
                LinkFacebook(force: false);
        }
    }

    public void LinkDeviceId(bool force)
    {
        if (!IsAvailable)
            return;

        AuthController.LinkWithDeviceId(force, isLinked =>
        {
            if (isLinked)
                OnLink();
        });
    }

    /// <summary>Copies the social profile's name and picture to the backend account.</summary>
    public void SetFacebookUserInfo()
    {
        if (!IsAvailable || _facebookController is not { IsLogin: true })
            return;

        _facebookController.GetUserInfo(profile =>
        {
            if (profile is not null)
                AuthController.SetAccountInfo(profile.Name ?? "", profile.Picture?.Data?.Url ?? "", OnStored);
        });

        void OnStored(bool isStored)
        {
            if (isStored)
                onSetPlayerInfo?.Invoke();
        }
    }

    public void Dispose()
    {
        _facebookController?.onInitialize -= OnFacebookInitialize;
        _facebookController?.onLogin -= OnFacebookLogin;
        _devPage.Unregister();
    }

    /// <param name="isRetry">Whether the login failed once already, for a reason that passes.</param>
    private void LoginWithFacebook(string token, Action<bool>? callback, bool isRetry = false) =>
        AuthController.LoginWithFacebook(token, create: false, (Refusal? refusal) =>
        {
            if (refusal is null)
            {
                LinkDeviceId(force: true);
                OnPlayFabLogin();
                callback?.Invoke(true);
            }
            else if (IsPassing(refusal) && !isRetry)
            {
                LoginWithFacebook(token, callback, isRetry: true);
            }
            else
            {
                // A device that lost its secret gets a new account here. Only a backend that has said that no account
                // has the profile lets the profile go over to it; otherwise the player's own account would lose it.
                LoginWithDeviceId(callback, forcesLink: refusal.Error == BackendError.NotFound);
            }
        });

    /// <param name="forcesLink">Whether the social profile is taken from another account that has it.</param>
    private void LoginWithDeviceId(Action<bool>? callback, bool forcesLink = true) =>
        AuthController.LoginOrCreateWithDeviceId(isLoggedIn =>
        {
            if (isLoggedIn)
            {
                LinkFacebook(forcesLink);
                OnPlayFabLogin();
            }

            callback?.Invoke(isLoggedIn);
        });

    /// <summary>
    /// Whether the failure says nothing of the token, and may be gone at the next try: the backend couldn't be reached
    /// or understood, or couldn't use its files. A backend that rations logins refuses them for the rest of its
    /// minute, so a try at once would only be refused again.
    /// </summary>
    private static bool IsPassing(Refusal refusal) =>
        refusal.Error is BackendError.Unreachable or BackendError.BadAnswer or BackendError.Unavailable;

    private void OnPlayFabLogin()
    {
        onLogin?.Invoke();
        LoadCurrentPlayerStats();
    }

    private void OnLink()
    {
        SetFacebookUserInfo();
        onLink?.Invoke();
    }

    private void OnFacebookInitialize()
    {
        var (isWaiting, callback) = StopWaitingForSocialStart();
        if (_facebookController is { IsLogin: true })
            OnFacebookLogin(callback);
        else if (isWaiting)
            Login(callback);
    }

    private void OnSocialStartTimeout()
    {
        var (isWaiting, callback) = StopWaitingForSocialStart();
        if (!isWaiting)
            return;

        // The social network may yet start while this login is under way, and then its profile must not be taken
        // from the player's own account by the device's, which may be new.
        Log.Warning($"PlayFabController -> the social network hasn't started in {SocialStartPatience} s");
        LoginWithDeviceId(callback, forcesLink: false);
    }

    private (bool IsWaiting, Action<bool>? Callback) StopWaitingForSocialStart()
    {
        var waiting = (_isWaitingForSocialStart, _onLoginAfterSocialStart);
        RoutineExecutor.Stop(_socialStartTimeout);
        (_isWaitingForSocialStart, _onLoginAfterSocialStart, _socialStartTimeout) = (false, null, null);
        return waiting;
    }

    private void OnFacebookLogin() => OnFacebookLogin(callback: null);

    private void OnFacebookLogin(Action<bool>? callback)
    {
        Logout();
        Login(callback);
    }
}
