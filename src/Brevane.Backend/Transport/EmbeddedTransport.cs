namespace Brevane.Backend;

/// <summary>
/// Stands in for the network when the backend runs inside the caller's process. It owns the backend, and refuses
/// every other address, so nothing leaves the machine.
/// </summary>
internal sealed class EmbeddedTransport(BackendService backend) : HttpMessageHandler
{
    /// <summary>In a domain that is reserved never to resolve.</summary>
    public static readonly Uri Root = new("http://backend.invalid/");

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
    {
        if (request.RequestUri is not { } address || !Root.IsBaseOf(address))
            throw new HttpRequestException("Without a server, only the game's own backend can be reached.");

        var body = request.Content is null ? [] : await request.Content.ReadAsByteArrayAsync(token);
        var reply = backend.Handle(
            new Call(Root, address.AbsolutePath[1..], request.Headers.Authorization?.Parameter, body));

        return new HttpResponseMessage(reply.Status)
        {
            Content = new ByteArrayContent(reply.Body) { Headers = { ContentType = new(reply.ContentType) } },
        };
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            backend.Dispose();

        base.Dispose(disposing);
    }
}
