using Brevane.Numbers.Screens.Loading;

namespace Brevane.Numbers;

/// <summary>Scene 1: the progress bar over the start of the services.</summary>
public sealed class LoadingScene : Scene
{
    public LoadingScene() => Installers = [new LoadingSceneInstaller(Add(new UILoadingController()))];
}
