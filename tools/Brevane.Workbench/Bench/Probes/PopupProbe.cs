using System.Diagnostics;
using System.Reflection;
using Brevane.Numbers.Data;
using Brevane.Numbers.Screens.Game;
using Brevane.Numbers.Screens.Game.Victory;
using Brevane.Screens;
using Brevane.Screens.Game;
using Brevane.Screens.Message;

namespace Brevane.Workbench;

/// <summary>The milliseconds from asking for the process's first popup to its first frame on the display.</summary>
internal sealed class PopupProbe : Probe
{
    private const int SampleExponent = 11;
    private const int UnpacedFrameRate = 1_000_000;

    /// <summary>The popups that come up over the board. All others are shown plainly, over the menu.</summary>
    private static readonly Dictionary<Type, Action> GamePopups = new()
    {
        [typeof(UIDoubleCellSuggestionScreen)] = () => UIDoubleCellSuggestionScreen.Instance.Show(SampleExponent),
        [typeof(UIGameTutorCompleteScreen)] = () => UIGameTutorCompleteScreen.Instance.Show(EGameMode.CLASSIC),
        [typeof(UIGameVictoryScreen)] = () => UIGameVictoryScreen.Instance.Show(GameDataController.Instance.Data),
        [typeof(UIGratsScreen)] = () => UIGratsScreen.Instance.Show(SampleExponent),
        [typeof(UINewPoolNumberMessage)] = () => UINewPoolNumberMessage.Instance.Show(1, SampleExponent),
        [typeof(UIRevive1Screen)] = () => UIRevive1Screen.Instance.Show(onClose: null, onWatchAd: null),
        [typeof(UIRevive2Screen)] = () =>
            UIRevive2Screen.Instance.Show(UIGameController.Required.FieldController!, onClose: null, onWatchAd: null),
        [typeof(UITakeBreakScreen)] = () => UITakeBreakScreen.Instance.Show(callback: null),
    };

    protected override IEnumerable<Wait> Play()
    {
        var type = typeof(IPopupScreen).Assembly.GetType(Subject, throwOnError: true)!;
        if (GamePopups.TryGetValue(type, out var show))
        {
            foreach (var wait in GetToBoard().Concat(Frames(30)))
                yield return wait;
        }

        show ??= typeof(PopupProbe).GetMethod(nameof(Show), BindingFlags.Static | BindingFlags.NonPublic)!
            .MakeGenericMethod(type)
            .CreateDelegate<Action>();

        // Without the sleep between frames, the next one begins when this one is on the display.
        Application.TargetFrameRate = UnpacedFrameRate;
        var startedAt = Stopwatch.GetTimestamp();
        show();

        // A popup is still transparent in the frame that builds it, and is first drawn in the next.
        yield return Wait.Frame;
        yield return Wait.Frame;
        Report(Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds);
    }

    private static void Show<T>() where T : IResourcesPopupScreen<T> => IResourcesPopupScreen<T>.Instance.Show();
}
