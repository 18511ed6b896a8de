using Brevane.Backend;
using Brevane.Extensions;
using Brevane.Platform;

namespace Brevane.Social;

/// <summary>The player's social login: its permissions, its profile, and whether one is under way.</summary>
public sealed class FacebookController : BoundCreateSingleton<FacebookController>
{
    public static readonly string[] Permissions = ["public_profile", "email", "user_friends"];

    private const int LoginWaitSeconds = 120;
    private const string ProfileQuery = "me/?fields=id,name,first_name,last_name,email,picture.type(normal)";

    private static bool _waitLogin;
    private static DateTime _lastWaitLogin;

    public event Action? onInitialize;

    public event Action? onLogin;

    public event Action? onLogout;

    /// <summary>Whether a recent login has yet to answer. Coming back from one is no return from a pause.</summary>
    public static bool WaitLogin => _waitLogin && (Time.Now - _lastWaitLogin).TotalSeconds < LoginWaitSeconds;

    public bool IsInitialized => Network.IsInitialized;

    public bool IsLogin => AccessToken is not null;

    public SocialToken? AccessToken => IsInitialized ? Network.Token : null;

    private static ISocialNetwork Network => PlatformServices.Current.Social;

    public void Init()
    {
        if (!IsInitialized)
            Network.Initialize(() => onInitialize?.Invoke(), OnGameShown);
    }

    public void LogIn(Action<bool>? callback = null)
    {
        _waitLogin = true;
        _lastWaitLogin = Time.Now;
        Network.LogIn(Permissions, result =>
        {
            _waitLogin = false;
            Log.Message($"FacebookController -> Login -> result = {result}");

            var isSuccess = result is { Value: not null, Error: null or "", IsCancelled: false };
            callback?.Invoke(isSuccess);
            if (isSuccess)
                onLogin?.Invoke();
        });
    }

    public void LogOut()
    {
        Network.LogOut();
        onLogout?.Invoke();
    }

    /// <summary>Whether a user is logged in and has granted all of <see cref="Permissions"/>.</summary>
    public bool HasPermissions() => AccessToken is { } token && Permissions.All(token.Permissions.Contains);

    /// <param name="callback">Is given null when nobody is logged in or the profile can't be had.</param>
    public void GetUserInfo(Action<FBUserInfo?> callback)
    {
        if (IsLogin)
            Network.Query(ProfileQuery, result => callback(ReadUserInfo(result)));
        else
            callback(null);
    }

    private static void OnGameShown(bool isShown)
    {
        if (isShown)
            Network.ActivateApp();
    }

    private static FBUserInfo? ReadUserInfo(SocialResult<string> result)
    {
        if (result.IsCancelled)
            Log.Warning("FacebookController -> GetUserInfo -> OnLoad -> Cancelled");
        else if (!string.IsNullOrEmpty(result.Error))
            Log.Error($"FacebookController -> GetUserInfo -> OnLoad -> {result.Error}");
        else
            return JsonExtensions.SafeDeserializeObject<FBUserInfo>(result.Value);

        return null;
    }
}
