/*
 * Binds the progress bar that the scene built and passed in, then the loading controller, so the
 * bar is injected, and subscribes, before the controller.
 */
using Brevane.Numbers.Screens.Loading;

namespace Brevane.Numbers;

/// <summary>Binds the loading sequence and its progress bar.</summary>
public sealed class LoadingSceneInstaller(UILoadingController uiLoadingController) : Installer
{
    public override void InstallBindings(Container container)
    {
        LogStep();
        BindControllers(container);
    }

    private void BindControllers(Container container)
    {
        LogStep();
        UILoadingController.BindInstance(uiLoadingController, container);
        LoadingController.BindInstance(container);
    }
}
