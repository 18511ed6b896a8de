/*
 * Binds the controller of the first scene, logging each step through the base class under the name
 * of the calling method.
 */
using Brevane.Numbers.Screens.Loading;

namespace Brevane.Numbers;

/// <summary>Binds the first scene's controller.</summary>
public sealed class InitializeSceneInstaller : Installer
{
    public override void InstallBindings(Container container)
    {
        LogStep();
        BindControllers(container);
    }

    private void BindControllers(Container container)
    {
        LogStep();
        InitializeController.BindInstance(container);
    }
}
