using System.Globalization;
using Brevane.Backend;
using Brevane.Text;
using static Brevane.PlayFab.BackendRequests;

namespace Brevane.PlayFab;

/// <summary>The requests that log in, link identities and describe the player. Callbacks are told of success.</summary>
public sealed class PlayFabAuthController(PlayFabController playFabController) : BasePlayFabWrapper(playFabController)
{
    private const int MaxNameLength = UpdateDisplayNameRequest.MaxLength;

    public static bool IsLogin => PlayFabId is not null;

    public static string? PlayFabId => Client.PlayerId;

    public static string DeviceId => Client.DeviceId;

    private static DeviceFacts Device => Application.Device;

    public void LoginOrCreateWithDeviceId(Action<bool>? callback) => LoginWithDeviceId(create: true, callback);

    public void LoginWithDeviceId(Action<bool>? callback) => LoginWithDeviceId(create: false, callback);

    public void LoginWithDeviceId(bool create, Action<bool>? callback) => Tell(
        new LoginWithDeviceIdRequest(Client.TitleId, DeviceId, Device.Model, Device.OperatingSystem, create), callback);

    public void LoginWithFacebook(string token, bool create, Action<bool>? callback) =>
        LoginWithFacebook(token, create, (Refusal? refusal) => callback?.Invoke(refusal is null));

    /// <param name="callback">Is given why the backend refused the login, or null when the player is logged in.</param>
    public void LoginWithFacebook(string token, bool create, Action<Refusal?> callback) =>
        Try(new LoginWithSocialTokenRequest(Client.TitleId, token, create), callback);

    public void LogOut() => Client.ForgetSession();

    public void LinkFacebook(string token, bool force, Action<bool>? callback) =>
        Tell(new LinkSocialAccountRequest(token, force), callback);

    public void LinkWithDeviceId(bool force, Action<bool>? callback) =>
        Tell(new LinkDeviceIdRequest(DeviceId, Device.Model, Device.OperatingSystem, force), callback);

    public void UnlinkFacebook(Action<bool>? callback) => Tell(new UnlinkSocialAccountRequest(), callback);

    public void GetAccountInfo(Action<AccountInfo?> callback) => Ask(new GetAccountInfoRequest(), callback);

    /// <summary>Sends the name and the picture together, and succeeds when both were stored.</summary>
    public void SetAccountInfo(string name, string avatarUrl, Action<bool>? callback)
    {
        var pending = 2;
        var result = true;
        SetUserTitleDisplayName(name, OnAnswer);
        SetUserAvatarUrl(avatarUrl, OnAnswer);

        void OnAnswer(bool isSuccess)
        {
            result &= isSuccess;
            if (--pending > 0)
                return;

            Log.Message($"PlayFabAuthController -> SetAccountInfo -> result = '{result}'");
            callback?.Invoke(result);
        }
    }

    /// <summary>Sends the name as boards show it, composed, and cut to fit them when it is longer.</summary>
    public void SetUserTitleDisplayName(string name, Action<bool>? callback)
    {
        var shown = Characters.Composed(name);
        Tell(new UpdateDisplayNameRequest(shown.Length > MaxNameLength ? Shorten(shown) : shown), callback);
    }

    public void SetUserAvatarUrl(string url, Action<bool>? callback) => Tell(new UpdateAvatarUrlRequest(url), callback);

    /// <summary>
    /// Keeps as many whole characters as fit, counted as the backend counts: an emoji or a letter with its accents
    /// stays whole or goes. The words keep the spaces between them, and none is left at the end.
    /// </summary>
    private static string Shorten(string name)
    {
        var words = string.Join(' ', name.Split(' ', StringSplitOptions.TrimEntries));
        return words[..WholeCharactersWithin(words, MaxNameLength)].TrimEnd(' ');
    }

    /// <returns>The length of the longest start of the text that fits the room and ends between characters.</returns>
    private static int WholeCharactersWithin(string text, int room)
    {
        var length = 0;
        while (length < text.Length)
        {
            var next = length + StringInfo.GetNextTextElementLength(text.AsSpan(length));
            if (next > room)
                break;

            length = next;
        }

        return length;
    }
}
