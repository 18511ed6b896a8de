using Brevane.Numbers.Data;
using Brevane.Numbers.Screens.Game;
using Brevane.Screens;

namespace Brevane.Workbench;

/// <summary>What a player makes of the screen, without knowing any screen in particular.</summary>
internal static class Sight
{
    /// <summary>The names of the buttons that lead towards the board, the most direct first.</summary>
    private static readonly string[] WaysOut = ["Close", "Decline", "Cancel", "Ok", "Back", "Play"];

    public static bool IsMoveRunning => UIGameController.Instance is { FieldController.IsMoving: true };

    /// <summary>Whether a game is at rest and waiting for a drop, with nothing in the way.</summary>
    public static bool IsBoardReady =>
        UIGameController.Instance is { IsGame: true, FieldController: { IsMoving: false } running }
        && Time.Scale > 0
        && Raycast.Top(UIFieldController.Required.GetColumnRectTr(0).WorldCenter) is UIColumnPointer
        && running.HavePossibleMoves();

    /// <summary>Everything that takes a tap and isn't covered. One column stands for all five.</summary>
    public static List<SceneObject> FindControls() =>
    [
        .. Shown(Stage.Root).Where(node =>
            node is IClickHandler or UIColumnPointer { Name: "Column0" } && Raycast.Top(node.WorldCenter) == node),
    ];

    public static SceneObject? FindWayOut()
    {
        // Cancelling the last revive's hammer leaves a full board, which only a booster or a restart gets going again.
        var isStranded = UIGameController.Instance is { IsGame: true, FieldController: { IsMoving: false } field }
            && !field.HavePossibleMoves()
            && GameDataController.Instance.Data is { Loose: false, ReviveCount: > 1 };
        string[] names = isStranded ? ["Restart", .. WaysOut, "Pause"] : WaysOut;
        return Shown(Stage.Root)
            .Where(node => node is Button && names.Contains(node.Name) && Raycast.Top(node.WorldCenter) == node)
            .MinBy(node => Array.IndexOf(names, node.Name));
    }

    public static string Describe()
    {
        var popups = Shown(Stage.Root).OfType<IPopupScreen>().Where(popup => popup.ScreenState > EScreenState.CLOSE);
        var game = UIGameController.Instance;
        return $"""
            Time runs at {Time.Scale}. A game runs: {game?.IsGame}. A move runs: {game?.FieldController?.IsMoving}.
            Board: {game?.FieldController?.ToPicture()}
            Popups: {string.Join(", ", popups.Select(popup => $"{popup.Name} ({popup.ScreenState})"))}
            In front: {Raycast.Top(new Vector2(540, 1080))}
            Within reach: {string.Join(", ", FindControls().Select(control => control.Name))}
            """;
    }

    private static List<SceneObject> Shown(SceneObject root)
    {
        List<SceneObject> shown = [root];
        for (var i = 0; i < shown.Count; i++)
            shown.AddRange(shown[i].Children.Where(child => child is { Active: true, Visible: true }));

        return shown;
    }
}
