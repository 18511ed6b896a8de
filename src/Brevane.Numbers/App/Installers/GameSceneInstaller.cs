/*
 * Binds the game data first, then the two scene objects handed to the constructor, then the
 * tutorial controller. Binding order is also injection and subscription order, so moving a step
 * changes which of them hears a shared event first.
 */
using Brevane.Numbers.Data;
using Brevane.Numbers.Screens.Game;
using Brevane.Numbers.Screens.Tutorial;

namespace Brevane.Numbers;

/// <summary>Binds the game screen with its data and its tutorial.</summary>
public sealed class GameSceneInstaller(UIGameController uiGameController, UIFieldController uiFieldController)
    : Installer
{
    public override void InstallBindings(Container container)
    {
        LogStep();
        InstallData(container);
        InstallSceneObjects(container);
        InstallControllers(container);
    }

    private void InstallData(Container container)
    {
        LogStep();
        GameDataController.BindInstance(container);
    }

    private void InstallSceneObjects(Container container)
    {
        LogStep();
        // Both objects already exist in the scene, so they are bound as given instances.
        UIGameController.BindInstance(uiGameController, container);
        UIFieldController.BindInstance(uiFieldController, container);
    }

    private void InstallControllers(Container container)
    {
        LogStep();
        GameTutorController.BindInstance(container);
    }
}
