/*
 * Turns an outcome into an HTTP reply: an answer becomes JSON under 200, a refusal becomes JSON
 * under the status that its error maps to.
 */
using System.Net;

namespace Brevane.Backend;

/// <summary>What goes back to the caller.</summary>
public sealed record Reply(HttpStatusCode Status, string ContentType, byte[] Body)
{
    public static Reply Answer(object answer) => new(HttpStatusCode.OK, Wire.JsonType, Wire.Write(answer));

    public static Reply Refuse(Refusal refusal) => new(StatusOf(refusal.Error), Wire.JsonType, Wire.Write(refusal));

    /// <summary>
    /// Errors not named here, such as Unavailable, go out as 503, and so does a new BackendError
    /// until it gets a line.
    /// </summary>
    private static HttpStatusCode StatusOf(BackendError error) => error switch
    {
        BackendError.BadRequest => HttpStatusCode.BadRequest,
        BackendError.TooLarge => HttpStatusCode.RequestEntityTooLarge,
        BackendError.TooManyLogins => HttpStatusCode.TooManyRequests,
        BackendError.NotLoggedIn or BackendError.WrongPassword => HttpStatusCode.Unauthorized,
        BackendError.NotFound => HttpStatusCode.NotFound,
        BackendError.AlreadyLinked => HttpStatusCode.Conflict,
        _ => HttpStatusCode.ServiceUnavailable,
    };
}
