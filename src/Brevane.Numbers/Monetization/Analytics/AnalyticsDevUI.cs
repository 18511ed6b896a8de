/*
 * Puts an Analytics page in the SDK group of the developer pages, registered only while the
 * component is enabled; its one button has the AdditionalData of AnalyticsController print itself.
 */
using Brevane.Dev;

namespace Brevane.Analytics;

/// <summary>The developer page that logs the analytics counters.</summary>
public sealed class AnalyticsDevUI : BoundCreatedComponentSingleton<AnalyticsDevUI>
{
    private readonly DevPage _devPage = new(EDevGroup.SDK, "Analytics", DrawDevGUIContent);

    protected override bool OutlivesScenes => true;

    protected override void OnEnabled() => _devPage.Register();

    protected override void OnDisabled() => _devPage.Unregister();

    private static void DrawDevGUIContent()
    {
        Gui.Label("AdditionalData:");
        if (Gui.Button("Print data"))
            AnalyticsController.AdditionalData.PrintData();
    }
}
