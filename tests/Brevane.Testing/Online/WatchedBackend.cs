using Brevane.Backend;
using Brevane.Platform;

namespace Brevane.Testing;

/// <summary>The real backend client, with a record of its requests and a way to interfere with them.</summary>
public sealed class WatchedBackend(IBackendClient client) : IBackendClient
{
    private readonly List<Action> _stalled = [];

    /// <summary>Every request, oldest first.</summary>
    public List<object> Requests { get; } = [];

    /// <summary>The requests that fail in the next frame, without reaching the backend.</summary>
    public Predicate<object> Fails { get; set; } = _ => false;

    /// <summary>How the requests of <see cref="Fails"/> fail.</summary>
    public BackendError FailsWith { get; set; } = BackendError.Unreachable;

    /// <summary>The requests that wait for <see cref="SendStalled"/>.</summary>
    public Predicate<object> Stalls { get; set; } = _ => false;

    /// <summary>Answers a request in the backend's place, or returns null to let it through.</summary>
    public Func<object, object?> Answers { get; set; } = _ => null;

    public string TitleId => client.TitleId;

    public string DeviceId => client.DeviceId;

    public string? PlayerId => client.PlayerId;

    public void Send<T>(IRequest<T> request, Action<BackendResult<T>> onDone)
        where T : class
    {
        Requests.Add(request);
        if (Fails(request))
            Dispatcher.Post(() => onDone(new(new Refusal(FailsWith, "The test failed this request."))));
        else if (Answers(request) is T answer)
            Dispatcher.Post(() => onDone(new(answer)));
        else if (Stalls(request))
            _stalled.Add(() => client.Send(request, onDone));
        else
            client.Send(request, onDone);
    }

    /// <summary>Lets the waiting requests through, and stalls no more.</summary>
    public void SendStalled()
    {
        Stalls = _ => false;
        _stalled.ForEach(send => send());
        _stalled.Clear();
    }

    public void ForgetSession() => client.ForgetSession();

    public void Dispose() => client.Dispose();
}
