namespace Brevane.Numbers;

/// <summary>Scene 2: the menu, the game and every popup.</summary>
public sealed class MainScene : Scene
{
}
