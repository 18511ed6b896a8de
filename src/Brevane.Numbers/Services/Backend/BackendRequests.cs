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
        Client.Send(request, result =>
        {
            LogResult($"{sender} -> {operation}", result);
            callback(result.Answer);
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
