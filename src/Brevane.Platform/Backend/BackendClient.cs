using Brevane.Backend;

namespace Brevane.Platform;

/// <summary>The desktop's backend client. Its device id is a random secret, made at the first start.</summary>
internal sealed class BackendClient(BackendLine line) : IBackendClient
{
    private Session? _session;

    public string TitleId => BackendSettings.DefaultTitleId;

    public string DeviceId => field ??= ReadOrMakeDeviceId();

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

    private static string ReadOrMakeDeviceId()
    {
        var file = new SecretFile("device-id");
        var made = Secrets.NewSecret();
        if (file.Read()?.Trim() is { } stored && stored.Length == made.Length)
            return stored;

        file.Write(made);
        return made;
    }
}
