using Brevane.Screens;

namespace Brevane.Testing;

public sealed partial class HeadlessGame
{
    /// <summary>The popups that are on the screen, also while they come in or leave.</summary>
    public List<IPopupScreen> Popups =>
        [.. Stage.Root.Subtree().OfType<IPopupScreen>().Where(popup => popup.ScreenState > EScreenState.CLOSE)];

    /// <summary>Plays until a popup stands open.</summary>
    public T WaitFor<T>(double seconds = 10) where T : IPopupScreen
    {
        Until(() => Stage.Find<T>() is { IsOpen: true }, seconds, $"{typeof(T).Name} is open");
        return Stage.Find<T>()!;
    }

    /// <summary>Plays until a popup is gone.</summary>
    public void WaitUntilClosed<T>(double seconds = 10) where T : IPopupScreen =>
        Until(() => !IsUp<T>(), seconds, $"{typeof(T).Name} is closed");

    /// <summary>Whether a popup is on the screen, also while it comes in or leaves.</summary>
    public bool IsUp<T>() where T : IPopupScreen => Stage.Find<T>() is { ScreenState: > EScreenState.CLOSE };

    /// <summary>Leaves every popup by its way out, waiting for that where it comes late.</summary>
    public void DismissPopups() => Until(
        () =>
        {
            if (Popups is [])
                return true;

            var wayOut = Popups
                .Where(popup => popup.IsOpen)
                .SelectMany(popup => popup.Subtree())
                .Where(part => part is Button { Name: "Close" or "Decline" or "Ok", IsShown: true })
                .FirstOrDefault(CanReach);
            if (wayOut is not null)
                Tap(wayOut);

            return false;
        },
        seconds: 30,
        "every popup is closed");

    /// <summary>Shows a popup directly, and plays until it stands open over its full backdrop.</summary>
    public T Open<T>() where T : IResourcesPopupScreen<T>
    {
        var popup = IResourcesPopupScreen<T>.Instance;
        Do(() =>
        {
            popup.Show();
            Advance(0.5);
        });

        return popup;
    }
}
