namespace Brevane.Platform;

/// <summary>The desktop's suite. All it needs ships with the game, so it is always available.</summary>
public sealed class DesktopServiceSuite : IServiceSuite
{
    public void CheckDependencies(Action<DependencyStatus> onDone) =>
        Dispatcher.Post(() => onDone(DependencyStatus.Available));
}
