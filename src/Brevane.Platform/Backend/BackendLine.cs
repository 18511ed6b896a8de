using Brevane.Backend;

namespace Brevane.Platform;

/// <summary>
/// The one connection that the online services share. It is made off the main thread, by the first request.
/// </summary>
internal sealed class BackendLine : IDisposable
{
    private readonly Lazy<BackendConnection> _connection;

    /// <param name="server">The backend's address; without one the backend runs inside this process.</param>
    public BackendLine(Uri? server)
    {
        // Either way the player's account and places on the boards are gone.
        Action<string> alarm = message => Dispatcher.Post(() => Log.Alarm($"BackendLine -> {message}"));
        var settings = new BackendSettings(Application.DataFolder, Time.Provider)
        {
            ReplacesDamagedFile = true,
            ReportDamage = alarm,
            ReportEmptyFile = alarm,
        };
        _connection = new(() => server is null
            ? BackendConnection.Embed(new BackendService(settings))
            : BackendConnection.ToServer(server));
    }

    public void Run<T>(Func<BackendConnection, CancellationToken, Task<T>> work, Action<BackendResult<T>> onDone)
        where T : class
    {
        Background.Run(token => work(_connection.Value, token), task => onDone(ResultOf(task)));
    }

    public void Dispose()
    {
        if (_connection.IsValueCreated)
            _connection.Value.Dispose();
    }

    private static BackendResult<T> ResultOf<T>(Task<T> task)
        where T : class
    {
        if (task.IsCompletedSuccessfully)
            return new(task.Result);

        var failure = task.Exception?.InnerException;
        return new((failure as BackendException)?.Refusal
            ?? new Refusal(BackendError.Unreachable, failure?.Message ?? "The request was cancelled."));
    }
}
