using System.Text.Json;
using Brevane.Backend;
using Brevane.Platform;

namespace Brevane.PlayFab;

/// <summary>Sends the game's requests to the backend, and logs every answer in the same way.</summary>
internal static class BackendRequests
{
    public static IBackendClient Client => PlatformServices.Current.Backend;

    /// <param name="callback">Is given the answer, or null when the request failed.</param>
    public static void Send<T>(string sender, string operation, IRequest<T> request, Action<T?> callback)
        where T : class
    {
        Deliver(sender, operation, request, result => callback(result.Answer));
    }

    /// <param name="callback">Is given the backend's refusal, or null when the request succeeded.</param>
    public static void Try<T>(string sender, string operation, IRequest<T> request, Action<Refusal?> callback)
        where T : class
    {
        Deliver(sender, operation, request, result => callback(result.Refusal));
    }

    private static void Deliver<T>(
        string sender, string operation, IRequest<T> request, Action<BackendResult<T>> callback)
        where T : class
    {
        Client.Send(request, result =>
        {
            LogResult($"{sender} -> {operation}", result);
            callback(result);
        });
    }

    private static void LogResult<T>(string source, BackendResult<T> result)
        where T : class
    {
        switch (result.IsSuccess, PlayFabController.EnableLogs)
        {
            case (true, false):
                Log.Message($"{source} -> OnSuccess");
                break;
            case (true, true):
                Log.Message($"{source} -> OnSuccess -> {JsonSerializer.Serialize(result.Answer, Wire.Json)}");
                break;
            case (false, false):
                Log.Warning($"{source} -> OnFailure");
                break;
            case (false, true):
                Log.Error($"{source} -> OnFailure -> {result.Refusal}");
                break;
        }
    }
}
