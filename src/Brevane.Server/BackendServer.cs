/*
 * Turns HTTP requests into backend calls and replies into HTTP responses. The caller takes a
 * builder from CreateBuilder, reads the settings from its configuration and passes both to Build
 * with an opened backend. A request meets the rate limiter first; if let through, ServeAsync has
 * AnswerAsync read it into a Call and await the shared queue. WriteAsync sends the reply, and also
 * the limiter's refusal, which never reaches the queue.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading.RateLimiting;
using Brevane.Backend;
using Microsoft.AspNetCore.Http.Extensions;

namespace Brevane.Server;

/// <summary>Puts a backend on the network. It adds a queue, a limit on logins and a log of failures.</summary>
public static class BackendServer
{
    private const string Bearer = "Bearer ";

    /// <param name="urls">Where to listen; what ASP.NET Core's settings say unless given, which is loopback.</param>
    public static WebApplicationBuilder CreateBuilder(string? urls)
    {
        // Watching the settings for changes would mean watching the whole working folder.
        var builder = WebApplication.CreateBuilder(["--hostBuilder:reloadConfigOnChange=false"]);
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);

        // A failure to start is reported by the program, in one line.
        builder.Logging.AddFilter("Microsoft.Extensions.Hosting", LogLevel.Critical);
        if (urls is not null)
            builder.WebHost.UseUrls(urls);

        return builder;
    }

    public static WebApplication Build(WebApplicationBuilder builder, BackendService backend, ServerSettings settings)
    {
        // One options object serves each address, but the count lives in the limiter made from it,
        // so addresses don't share permits. A login over the limit is refused at once, not held
        // back.
        var ration = new FixedWindowRateLimiterOptions
        {
            PermitLimit = settings.LoginsPerMinute,
            Window = TimeSpan.FromMinutes(1),
        };
        builder.Services.AddRateLimiter(limiter =>
        {
            // A key keeps the limiter first made for it, so logins need keys apart from the "" of
            // the unlimited paths: OriginOf gives sixteen hex digits or a text that starts with @.
            limiter.GlobalLimiter = PartitionedRateLimiter.Create((HttpContext context) =>
                BackendService.LoginPaths.Contains(PathOf(context.Request))
                    ? RateLimitPartition.GetFixedWindowLimiter(OriginOf(context.Connection), _ => ration)
                    : RateLimitPartition.GetNoLimiter(""));
            limiter.OnRejected = (rejected, _) => new(WriteAsync(
                rejected.HttpContext,
                Reply.Refuse(new Refusal(BackendError.TooManyLogins, "Too many logins. Try again in a minute."))));
        });

        var server = builder.Build();
        var queue = new BackendQueue(backend);
        // Middleware runs in the order it is added and Run ends the chain, so the limiter must
        // come first.
        server.UseRateLimiter();
        server.Run(context => ServeAsync(context, queue, server.Logger));
        return server;
    }

    private static async Task ServeAsync(HttpContext context, BackendQueue queue, ILogger logger)
    {
        var reply = await AnswerAsync(context.Request, queue);
        // Logged before the reply is written, so that a client that has gone can't cost the entry.
        // A 500 is logged, a 429 isn't.
        if (reply.Status >= HttpStatusCode.InternalServerError)
            logger.LogError("A request failed: {Refusal}", Encoding.UTF8.GetString(reply.Body));

        await WriteAsync(context, reply);
    }

    private static async Task<Reply> AnswerAsync(HttpRequest request, BackendQueue queue)
    {
        if (!Uri.TryCreate(UriHelper.BuildAbsolute(request.Scheme, request.Host), UriKind.Absolute, out var root))
            return Reply.Refuse(new Refusal(BackendError.BadRequest, "The request names no host."));

        try
        {
            // Read before the call joins the queue, so that a slow upload takes no place there.
            var body = await ReadBodyAsync(request);
            return await queue.HandleAsync(new Call(root, PathOf(request), TicketOf(request), body));
        }
        catch (BadHttpRequestException exception)
        {
            return Reply.Refuse(exception.StatusCode == StatusCodes.Status413PayloadTooLarge
                ? Wire.TooLarge
                : new Refusal(BackendError.BadRequest, exception.Message));
        }
    }

    /// <summary>Who shares a ration. An IPv6 subscriber may send from any address of a whole /64.</summary>
    private static string OriginOf(ConnectionInfo connection) => connection.RemoteIpAddress switch
    {
        { AddressFamily: AddressFamily.InterNetworkV6, IsIPv4MappedToIPv6: false } address =>
            Convert.ToHexString(address.GetAddressBytes(), 0, 8),
        var address => $"@{address}",
    };

    /// <summary>
    /// The limiter and the call both use this form, so the path counted as a login is the one the
    /// backend gets: "//x" and "/x" both become "x".
    /// </summary>
    private static string PathOf(HttpRequest request) => request.Path.Value?.TrimStart('/') ?? "";

    private static string? TicketOf(HttpRequest request) =>
        request.Headers.Authorization is [{ } header] && header.StartsWith(Bearer, StringComparison.Ordinal)
            ? header[Bearer.Length..]
            : null;

    /// <summary>Stops one byte past the limit, which is enough for the backend to refuse the request.</summary>
    private static async Task<ReadOnlyMemory<byte>> ReadBodyAsync(HttpRequest request)
    {
        // A declared length of 10 takes 10 bytes; a body that declares none takes the limit plus
        // one.
        var buffer = new byte[Math.Min(request.ContentLength ?? long.MaxValue, Wire.MaxRequestBytes + 1)];
        var length = await request.Body.ReadAtLeastAsync(buffer, buffer.Length, throwOnEndOfStream: false);
        return buffer.AsMemory(0, length);
    }

    private static async Task WriteAsync(HttpContext context, Reply reply)
    {
        // Status and headers are set before the body, since they go out with its first bytes.
        context.Response.StatusCode = (int)reply.Status;
        context.Response.ContentType = reply.ContentType;
        context.Response.ContentLength = reply.Body.Length;
        await context.Response.Body.WriteAsync(reply.Body);
    }
}
