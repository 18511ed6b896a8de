using System.Text.Json.Serialization;

namespace Brevane.Backend;

/// <summary>Why a request failed.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<BackendError>))]
public enum BackendError
{
    /// <summary>No answer came in time. The client's own finding, like <see cref="BadAnswer"/>.</summary>
    Unreachable,
    BadAnswer,
    BadRequest,
    TooLarge,
    TooManyLogins,

    /// <summary>The ticket or token is missing, unknown or expired.</summary>
    NotLoggedIn,
    WrongPassword,
    NotFound,

    /// <summary>The link would undo another one, and wasn't forced.</summary>
    AlreadyLinked,

    /// <summary>The backend can't use its own files.</summary>
    Unavailable,
}
