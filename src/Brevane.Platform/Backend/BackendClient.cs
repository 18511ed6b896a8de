using Brevane.Backend;

namespace Brevane.Platform;

/// <summary>The desktop's backend client.</summary>
internal sealed class BackendClient(BackendLine line) : IBackendClient
{
    public void Send<T>(IRequest<T> request, Action<BackendResult<T>> onDone)
        where T : class
    {
        line.Run((connection, token) => connection.SendAsync(request, ticket: null, token), onDone);
    }

    public void Dispose() => line.Dispose();
}
