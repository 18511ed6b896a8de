namespace Brevane.Numbers;

/// <summary>Scene 2: the menu, the game and every popup.</summary>
public sealed partial class MainScene : Scene
{
    public MainScene()
    {
        Add(new CameraItem(ECameraType.MAIN), new CameraItem(ECameraType.UI));
        Add(CreatePlaceholders());
    }
}
