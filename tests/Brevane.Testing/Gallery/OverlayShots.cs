/*
 * Stages the developer overlay from its bare button to its inner pages, finding controls by their
 * visible texts. The group shots are built from the values of `EDevGroup`, so a new group gets its
 * picture without a change here.
 */
using Brevane.Dev;

namespace Brevane.Testing;

/// <summary>The developer overlay: its button, each group of pages, and the log console.</summary>
public sealed class OverlayShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("GUIDevController", _ => GUIDevController.Required.IsActive = true),
        .. Enum.GetValues<EDevGroup>()
            .Select(group => new Shot($"GUIDevController-{group}", game => game.OpenOverlay(group))),
        new("GUIDevController-vibration", game =>
        {
            game.OpenOverlay(EDevGroup.DEV);
            game.TapOverlay("Dev Logs");
            game.TapOverlay("Vibration settings:");
        }),
        new("LogConsole", game =>
        {
            game.OpenOverlay(EDevGroup.DEV);
            // Gets logged because the default setup stores the level `LogType.Log`; with none
            // stored, only errors would be.
            Log.Warning("""A long value: {"gm":"CLASSIC","fm":{"h":7,"w":5,"cNum":3,"trNum":9},"score":3482}""");
            game.TapOverlay("Message");
            game.TapOverlay("Open Console");
        }),
    ];
}
