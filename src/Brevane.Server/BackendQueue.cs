using Brevane.Backend;

namespace Brevane.Server;

/// <summary>
/// Lets calls into the backend in the order they came. Its database serves one at a time and takes those that wait in
/// no order, so that under load an unlucky call would be overtaken again and again.
/// </summary>
internal sealed class BackendQueue(BackendService backend)
{
    // Enough for the database to stay busy while the other calls are parsed and their answers written.
    private readonly SemaphoreSlim _places = new(initialCount: 3);

    public async Task<Reply> HandleAsync(Call call)
    {
        // Everyone who opens a board asks for its pictures at once, and those drawn before wait for nothing.
        if (backend.AnswerAtOnce(call) is { } reply)
            return reply;

        // A password takes long to check, and the database is free meanwhile.
        if (BackendService.LoginPaths.Contains(call.Path))
            return backend.Handle(call);

        await _places.WaitAsync();
        try
        {
            return backend.Handle(call);
        }
        finally
        {
            _places.Release();
        }
    }
}
