using Brevane.Backend;

namespace Brevane.Platform;

/// <summary>A login that waits for the player, who may try as often as they like or give up.</summary>
internal sealed class SocialLogin(BackendLine line, IReadOnlyList<string> permissions)
{
    private bool _isOver;

    /// <summary>Raised once.</summary>
    public event Action<SocialResult<SocialToken>>? onFinished;

    /// <summary>What the game asks for.</summary>
    public IReadOnlyList<string> Permissions => permissions;

    public void Submit(string name, string password, bool sharesFriends, Action<BackendError> onRefused)
    {
        var granted = permissions.Where(permission => sharesFriends || permission != SocialPermissions.Friends);
        var request = new LoginToSocialNetworkRequest(name, password, [.. granted]);
        line.Run((connection, token) => connection.SendAsync(request, token: token), result =>
        {
            if (result.IsSuccess)
                Finish(new(result.Answer));
            else if (!_isOver)
                onRefused(result.Refusal.Error);
        });
    }

    public void Cancel() => Finish(new(IsCancelled: true));

    private void Finish(SocialResult<SocialToken> result)
    {
        if (_isOver)
            return;

        _isOver = true;
        onFinished?.Invoke(result);
    }
}
