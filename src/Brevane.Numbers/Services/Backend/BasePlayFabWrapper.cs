using System.Runtime.CompilerServices;
using Brevane.Backend;

namespace Brevane.PlayFab;

/// <summary>One family of backend requests. Answers are logged under the family's and the operation's name.</summary>
public abstract class BasePlayFabWrapper(PlayFabController playFabController)
{
    protected readonly PlayFabController _playFabController = playFabController;

    /// <param name="callback">Is given the answer, or null when the request failed.</param>
    protected void Ask<T>(IRequest<T> request, Action<T?> callback, [CallerMemberName] string operation = "")
        where T : class
    {
        BackendRequests.Send(GetType().Name, operation, request, callback);
    }

    /// <param name="callback">Is given the backend's refusal, or null when the request succeeded.</param>
    protected void Try<T>(IRequest<T> request, Action<Refusal?> callback, [CallerMemberName] string operation = "")
        where T : class
    {
        BackendRequests.Try(GetType().Name, operation, request, callback);
    }

    /// <param name="callback">Is told whether the request succeeded.</param>
    protected void Tell<T>(IRequest<T> request, Action<bool>? callback, [CallerMemberName] string operation = "")
        where T : class
    {
        Ask(request, answer => callback?.Invoke(answer is not null), operation);
    }
}
