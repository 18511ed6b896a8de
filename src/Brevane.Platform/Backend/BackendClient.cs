using System.Security.Cryptography;
using System.Text;
using Brevane.Backend;

namespace Brevane.Platform;

/// <summary>
/// The desktop's backend client. Its device secret is random, made at the first start, and the embedded backend
/// knows the device by it. A server is sent a secret of its own, made from that one and the server's origin, so that
/// whoever runs one server can't log in as the player on another.
/// </summary>
/// <param name="server">The backend's address, unless it is the embedded one.</param>
internal sealed class BackendClient(BackendLine line, Uri? server) : IBackendClient
{
    private readonly DeviceSecret _device = new();
    private Session? _session;

    public string TitleId => BackendSettings.DefaultTitleId;

    public string DeviceId => SentAs(_device.Value);

    public string? PlayerId => _session?.PlayerId;

    /// <summary>
    /// A request that carries a device secret in doubt waits until the backend has told which secret it knows, and
    /// then carries that one.
    /// </summary>
    public void Send<T>(IRequest<T> request, Action<BackendResult<T>> onDone)
        where T : class
    {
        if (request is LoginWithDeviceIdRequest or LinkDeviceIdRequest && _device.IsInDoubt)
        {
            var doubtful = DeviceId;
            _device.Settle(LogInWithoutCreating, refusal =>
            {
                if (refusal is null)
                    Send(WithSettledSecret(request, doubtful), onDone);
                else
                    onDone(new(refusal));
            });
            return;
        }

        var ticket = _session?.Ticket;
        line.Run((connection, token) => connection.SendAsync(request, ticket, token), result =>
        {
            if (result.Answer is Session session && session with { Ticket = "" } is T withoutTicket)
            {
                _session = session;
                result = new(withoutTicket);
            }

            onDone(result);
        });
    }

    public void ForgetSession() => _session = null;

    public void Dispose() => line.Dispose();

    /// <summary>The same server under another name or port is another origin, and gets another secret.</summary>
    private string SentAs(string secret)
    {
        if (server is null)
            return secret;

        var origin = $"{server.Scheme}://{server.IdnHost}:{server.Port}";
        var key = Encoding.UTF8.GetBytes(secret);
        return Convert.ToHexStringLower(HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(origin)));
    }

    /// <summary>Asks the backend whether it knows a secret. The session stays as it is, whatever the answer.</summary>
    private void LogInWithoutCreating(string secret, Action<Refusal?> onDone)
    {
        var device = Application.Device;
        var request = new LoginWithDeviceIdRequest(
            TitleId, SentAs(secret), device.Model, device.OperatingSystem, CreateAccount: false);
        line.Run((connection, token) => connection.SendAsync(request, token: token), result => onDone(result.Refusal));
    }

    /// <returns>The request, with the secret that the backend knows in place of the one that was in doubt.</returns>
    private IRequest<T> WithSettledSecret<T>(IRequest<T> request, string doubtful)
        where T : class => request switch
        {
            LoginWithDeviceIdRequest login when login.AndroidDeviceId == doubtful =>
                (IRequest<T>)(object)(login with { AndroidDeviceId = DeviceId }),
            LinkDeviceIdRequest link when link.AndroidDeviceId == doubtful =>
                (IRequest<T>)(object)(link with { AndroidDeviceId = DeviceId }),
            _ => request,
        };
}
