/*
 * Adds the cameras and placeholders, then builds the menu and game controllers and gives those
 * same instances to their installers to bind.
 */
using Brevane.Numbers.Screens.Game;
using Brevane.Numbers.Screens.Menu;

namespace Brevane.Numbers;

/// <summary>Scene 2: the menu, the game and every popup.</summary>
public sealed partial class MainScene : Scene
{
    public MainScene()
    {
        Add(new CameraItem(ECameraType.MAIN), new CameraItem(ECameraType.UI));
        Add(CreatePlaceholders());

        // Held in a local because the game controller and its installer must share it.
        var field = new UIFieldController();
        Installers =
        [
            new MenuSceneInstaller(Add(new UIMenuController())),
            new GameSceneInstaller(Add(new UIGameController(field)), field),
        ];
        Add(new UIPlayerCoinsPanel());
    }
}
