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
    /// <summary>The file of the device secret, in the data folder.</summary>
    public const string DeviceSecretFile = "device-id";

    private Session? _session;

    public string TitleId => BackendSettings.DefaultTitleId;

    public string DeviceId => field ??= server is null ? ReadOrMakeDeviceSecret() : SecretFor(server);

    public string? PlayerId => _session?.PlayerId;

    public void Send<T>(IRequest<T> request, Action<BackendResult<T>> onDone)
        where T : class
    {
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
    private static string SecretFor(Uri server)
    {
        var origin = $"{server.Scheme}://{server.IdnHost}:{server.Port}";
        var key = Encoding.UTF8.GetBytes(ReadOrMakeDeviceSecret());
        return Convert.ToHexStringLower(HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(origin)));
    }

    private static string ReadOrMakeDeviceSecret()
    {
        var file = new SecretFile(DeviceSecretFile, IsDeviceSecret);
        if (file.Read()?.Trim() is { } stored)
            return stored;

        Log.Message("BackendClient -> a new device secret is made");
        var made = Secrets.NewSecret();
        file.Write(made);
        return made;
    }

    private static bool IsDeviceSecret(string text) =>
        text.Trim() is { Length: 64 } secret && secret.All(char.IsAsciiHexDigit);
}
