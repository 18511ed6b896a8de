/*
 * Binds the menu controller instance that the scene built and passed in, logging each step under
 * the name of its method.
 */
using Brevane.Numbers.Screens.Menu;

namespace Brevane.Numbers;

/// <summary>Binds the menu.</summary>
public sealed class MenuSceneInstaller(UIMenuController uiMenuController) : Installer
{
    public override void InstallBindings(Container container)
    {
        LogStep();
        InstallSceneObjects(container);
    }

    private void InstallSceneObjects(Container container)
    {
        LogStep();
        UIMenuController.BindInstance(uiMenuController, container);
    }
}
