/*
 * Sends events without reporting back: the callback is null, so the outcome appears only in the
 * log, under the calling method's name.
 */
using Brevane.Backend;

namespace Brevane.PlayFab;

/// <summary>Records events on the backend.</summary>
public sealed class PlayFabAnalyticsController(PlayFabController playFabController)
    : BasePlayFabWrapper(playFabController)
{
    /// <summary>
    /// The body is copied, so the caller may change its dictionary afterwards; null sends an empty
    /// one.
    /// </summary>
    public void WriteTitleEventRequest(string name, Dictionary<string, object?>? body = null) =>
        Tell(new WriteTitleEventRequest(name, body?.ToDictionary() ?? []), callback: null);

    public void WriteClientPlayerEventRequest(string name, Dictionary<string, object?>? body = null) =>
        Tell(new WritePlayerEventRequest(name, body?.ToDictionary() ?? []), callback: null);
}
