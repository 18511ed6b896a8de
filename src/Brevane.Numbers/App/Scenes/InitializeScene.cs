using Brevane.Sounds;

namespace Brevane.Numbers;

/// <summary>Scene 0, which shows nothing while the long-lived controllers take their first frame.</summary>
public sealed class InitializeScene : Scene
{
    public InitializeScene()
    {
        Installers = [new InitializeSceneInstaller()];
        Add(new SoundManager(Task.Run(SoundsContent.Read)));
    }
}
