using Brevane.Backend;

namespace Brevane.Platform;

/// <summary>The game's line to the backend, and the holder of its session.</summary>
public interface IBackendClient : IDisposable
{
    /// <summary>The name by which the backend knows this game.</summary>
    string TitleId { get; }

    /// <summary>The secret that logs this device in. Never log it.</summary>
    string DeviceId { get; }

    /// <summary>The id of the player who is logged in, if any is.</summary>
    string? PlayerId { get; }

    /// <summary>
    /// Sends a request. The result comes in a later frame, on the main thread. A login that succeeds replaces the
    /// session; its ticket stays with the client and is blank in the answer.
    /// </summary>
    void Send<T>(IRequest<T> request, Action<BackendResult<T>> onDone)
        where T : class;

    void ForgetSession();
}
