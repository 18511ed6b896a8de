/*
 * Binds the logger and the overlay before the developer pages, and logs its steps only while the
 * overlay's switch is on.
 */
using Brevane.Ads;
using Brevane.Analytics;
using Brevane.Dev;

namespace Brevane.Numbers;

/// <summary>Binds the logger, the developer overlay and the pages that have no other owner.</summary>
public sealed class ProjectDevInstaller : Installer
{
    protected override bool EnableLogs => GUIDevController.IsOn;

    public override void InstallBindings(Container container)
    {
        DebugLogger.BindInstance(container);
        GUIDevController.BindInstance(container);
        InstallDevGUI(container);
        // Comes after the bindings, so in the log this step follows InstallDevGUI, which has
        // already written its own line.
        LogStep();
    }

    private void InstallDevGUI(Container container)
    {
        LogStep();
        AdsControllerDevGUI.BindInstance(container);
        AnalyticsDevUI.BindInstance(container);
        UIDebugMethodsDevUI.BindInstance(container);
        DevPropertiesDevGUI.BindInstance(container);
        DevLogsDevGUI.BindInstance(container);
    }
}
