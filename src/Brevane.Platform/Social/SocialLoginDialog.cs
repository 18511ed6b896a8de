using System.Globalization;
using Brevane.Backend;
using static Brevane.Backend.LoginToSocialNetworkRequest;

namespace Brevane.Platform;

/// <summary>The social network's own screen, on which the player logs in or signs up. It lasts for one login.</summary>
public sealed partial class SocialLoginDialog : Canvas
{
    private const float FadeSeconds = 0.15f;

    private readonly SocialLogin _login;

    private bool SharesFriends
    {
        get => _friendsMark.Active;
        set => _friendsMark.Active = value;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _login.onFinished += _ => Destroy();
        _name.onLeave += _ => _password.Focus();
        _password.onLeave += key =>
        {
            if (key == Key.Enter)
                Submit();
            else
                _name.Focus();
        };

        _name.Focus();
        Alpha = 0;
        this.FadeTo(1, FadeSeconds).InRealTime();
    }

    private void Submit()
    {
        if (_busyCover.Active)
            return;

        if (string.IsNullOrWhiteSpace(_name.Text))
        {
            Complain("SOCIAL_LOGIN_Error_name", _name);
        }
        else if (_password.Text.Length < MinPasswordLength)
        {
            Complain("SOCIAL_LOGIN_Error_short", _password);
        }
        else
        {
            _busyCover.Active = true;
            _login.Submit(_name.Text, _password.Text, SharesFriends, OnRefused);
        }
    }

    private void OnRefused(BackendError error)
    {
        _busyCover.Active = false;
        switch (error)
        {
            case BackendError.WrongPassword:
                _password.Text = "";
                Complain("SOCIAL_LOGIN_Error_password", _password);
                break;
            case BackendError.BadRequest:
                Complain(StartsTooLong(_name.Text) ? "SOCIAL_LOGIN_Error_long" : "SOCIAL_LOGIN_Error_name", _name);
                break;
            case BackendError.TooManyLogins:
                Complain("SOCIAL_LOGIN_Error_attempts", _password);
                break;
            default:
                Complain("SOCIAL_LOGIN_Error_connection", _password);
                break;
        }
    }

    /// <summary>
    /// Whether the name's first character alone is longer than a board's name, as some Hangul syllables written in
    /// their letters are. Earlier profiles may have such a name, so only the backend's refusal tells.
    /// </summary>
    private static bool StartsTooLong(string name) =>
        StringInfo.GetNextTextElementLength(name.TrimStart(' ')) > UpdateDisplayNameRequest.MaxLength;

    private void Complain(string term, TextField toMend)
    {
        _notice.Term = term;
        _notice.Color = Theme.Warning;
        toMend.Focus();
    }
}
