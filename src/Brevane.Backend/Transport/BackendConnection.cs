using System.Text.Json;

namespace Brevane.Backend;

/// <summary>
/// The caller's end of the protocol, for a backend in this process or on a server. Whatever goes wrong on the way
/// comes out as a <see cref="BackendException"/>. Any thread may call it.
/// </summary>
public sealed class BackendConnection : IDisposable
{
    public const int MaxAnswerBytes = 2 * 1024 * 1024;

    private readonly HttpClient _http;

    private BackendConnection(HttpMessageHandler transport, Uri root)
    {
        Root = root;
        _http = new HttpClient(transport)
        {
            Timeout = TimeSpan.FromSeconds(10),
            MaxResponseContentBufferSize = MaxAnswerBytes,
        };
    }

    /// <summary>The backend's address, ending in a slash.</summary>
    public Uri Root { get; }

    /// <summary>How long a whole answer may take, in real time. Can be set until the first request.</summary>
    public TimeSpan Timeout
    {
        get => _http.Timeout;
        set => _http.Timeout = value;
    }

    /// <summary>Connects to a backend in this process, which is disposed with the connection.</summary>
    public static BackendConnection Embed(BackendService backend) =>
        new(new EmbeddedTransport(backend), EmbeddedTransport.Root);

    /// <summary>Redirects aren't followed: they would hand a login's secrets to another host.</summary>
    public static BackendConnection ToServer(Uri server) => new(
        new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false },
        new Uri(server.GetLeftPart(UriPartial.Path).TrimEnd('/') + "/"));

    public Task<T> SendAsync<T>(IRequest<T> request, string? ticket = null, CancellationToken token = default) =>
        PostAsync<T>(Wire.PathOf(request.GetType()), Wire.Write(request), ticket, token);

    /// <summary>Posts a body that is already written.</summary>
    public async Task<T> PostAsync<T>(string path, byte[] body, string? ticket, CancellationToken token = default)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(Root, path))
        {
            Content = new ByteArrayContent(body) { Headers = { ContentType = new(Wire.JsonType) } },
        };
        if (ticket is not null && !request.Headers.TryAddWithoutValidation("Authorization", $"Bearer {ticket}"))
            throw new BackendException(BackendError.NotLoggedIn, "The ticket is malformed.");

        var answer = await ExchangeAsync(request, token);
        try
        {
            return Wire.Read<T>(answer);
        }
        catch (JsonException)
        {
            throw new BackendException(BackendError.BadAnswer, "The answer is not what was asked for.");
        }
    }

    public async Task<byte[]> DownloadAsync(Uri address, CancellationToken token = default)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, address);
        return await ExchangeAsync(request, token);
    }

    public void Dispose() => _http.Dispose();

    private static BackendException ReadRefusal(HttpResponseMessage response, byte[] body)
    {
        try
        {
            var refusal = Wire.Read<Refusal>(body);
            return new BackendException(refusal.Error, refusal.Message);
        }
        catch (JsonException)
        {
            return new BackendException(BackendError.BadAnswer, $"The answer has status {(int)response.StatusCode}.");
        }
    }

    private async Task<byte[]> ExchangeAsync(HttpRequestMessage request, CancellationToken token)
    {
        try
        {
            using var response = await _http.SendAsync(request, token);
            var body = await response.Content.ReadAsByteArrayAsync(token);
            return response.IsSuccessStatusCode ? body : throw ReadRefusal(response, body);
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException)
        {
            throw new BackendException(BackendError.Unreachable, exception.Message);
        }
    }
}
