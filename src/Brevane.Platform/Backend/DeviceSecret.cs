using Brevane.Backend;

namespace Brevane.Platform;

/// <summary>
/// The device's own secret, random and made at the first start. Its file and the file's copy may both hold a secret
/// whole and still disagree, when a digit of either was changed; which one is the player's is then in doubt until the
/// backend, asked to log in with each of them without making an account, tells which one it knows.
/// </summary>
internal sealed class DeviceSecret
{
    /// <summary>The file of the secret, in the data folder.</summary>
    public const string FileName = "device-id";

    private readonly SecretFile _file = new(FileName, IsWhole);
    private string? _secret;
    private string? _rival;
    private List<Action<Refusal?>>? _settling;

    /// <summary>The secret; while it is in doubt, the copy's.</summary>
    public string Value => _secret ?? Load();

    /// <summary>Whether the file disagrees with its copy, and the backend has yet to say which one it knows.</summary>
    public bool IsInDoubt
    {
        get
        {
            _ = Value;
            return _rival is not null;
        }
    }

    /// <summary>
    /// Keeps the secret that the backend knows, the copy's when it knows both, and the copy's too when it knows
    /// neither, so that only then does the device get a new account. The other secret is kept aside.
    /// </summary>
    /// <param name="logIn">
    /// Logs in with a secret without making an account, and tells the backend's refusal, if any.
    /// </param>
    /// <param name="onSettled">
    /// Is told null once the doubt is over, or the refusal of a backend that can't tell for now. The files then stay
    /// as they are, for a later start to ask again.
    /// </param>
    public void Settle(Action<string, Action<Refusal?>> logIn, Action<Refusal?> onSettled)
    {
        if (_settling is { } waiting)
        {
            waiting.Add(onSettled);
            return;
        }

        if (!IsInDoubt || _rival is not { } rival)
        {
            onSettled(null);
            return;
        }

        _settling = [onSettled];
        var believed = Value;
        Ask(believed, ifUnknown: () => Ask(rival, ifUnknown: () => Finish(believed, refusal: null)));

        void Ask(string secret, Action ifUnknown) => logIn(secret.Trim(), refusal =>
        {
            if (refusal is null)
                Finish(secret, refusal: null);
            else if (refusal.Error == BackendError.NotFound)
                ifUnknown();
            else
                Finish(kept: null, refusal);
        });
    }

    private void Finish(string? kept, Refusal? refusal)
    {
        if (kept is not null)
        {
            _file.Settle(kept);
            (_secret, _rival) = (kept.Trim(), null);
        }
        else
        {
            Log.Warning($"DeviceSecret -> the file and its copy disagree, and the backend can't tell now: {refusal}");
        }

        var waiting = _settling ?? [];
        _settling = null;
        waiting.ForEach(onSettled => onSettled(refusal));
    }

    private string Load()
    {
        if (_file.Read(out _rival) is { } stored)
            return _secret = stored.Trim();

        Log.Message("DeviceSecret -> a new one is made");
        var made = Secrets.NewSecret();
        _file.Write(made);
        return _secret = made;
    }

    private static bool IsWhole(string text) =>
        text.Trim() is { Length: 64 } secret && secret.All(char.IsAsciiHexDigit);
}
