using Brevane.Backend;

namespace Brevane.Platform;

/// <summary>The game's line to the backend.</summary>
public interface IBackendClient : IDisposable
{
    /// <summary>Sends a request. The result comes in a later frame, on the main thread.</summary>
    void Send<T>(IRequest<T> request, Action<BackendResult<T>> onDone)
        where T : class;
}
