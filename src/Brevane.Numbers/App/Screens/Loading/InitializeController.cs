namespace Brevane.Numbers.Screens.Loading;

/// <summary>Moves on from the first scene to the loading scene.</summary>
public sealed class InitializeController : BoundCreatedComponentSingleton<InitializeController>
{
    protected override void OnFirstFrame() => StartRoutine(LoadNextScene());

    private static IEnumerator<Wait> LoadNextScene()
    {
        yield return Wait.Frame;
        Scenes.Load(1);
    }
}
