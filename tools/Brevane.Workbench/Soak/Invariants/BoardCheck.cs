/*
 * Compares the model's blocks, next block, coins and score with what their views show. FindFault
 * describes the first mismatch, or returns null when all agree; Run asks it again after each frame
 * and throws only if faults persist.
 */
using System.Globalization;
using Brevane.Numbers.Data;
using Brevane.Numbers.Screens.Game;

namespace Brevane.Workbench;

/// <summary>A board at rest has no gaps, and the screen shows just what the model holds.</summary>
internal static class BoardCheck
{
    /// <summary>Enough for every animation that may outlast its move.</summary>
    private const int SettlingFrames = 120;

    public static void Run(HeadlessGame game) => game.Do(() =>
    {
        // The check passes as soon as the board isn't ready or no fault is left. A fault may last
        // 120 steps, and the failure then names the latest one found.
        for (var frames = 0; Sight.IsBoardReady && FindFault(game) is { } fault; frames++)
        {
            if (frames == SettlingFrames)
                throw new SoakFailure($"{fault} {Sight.Describe()}");

            game.Step();
        }
    });

    private static string? FindFault(HeadlessGame game)
    {
        if (game.Field.CheckGaps())
            return "A block hangs below an empty cell.";

        var board = UIFieldController.Required;
        var (cells, views) = (game.Field.FieldCells.GetActiveCells(), board.ShownBlocks.ToList());
        // Equal counts come first: once each block has found its own view, no stray view can be
        // left over.
        if (views.Count != cells.Count)
            return $"There are {views.Count} views for {cells.Count} blocks.";

        foreach (var cell in cells)
        {
            var slot = board.GetCellRect(cell.RowIndex, cell.ColumnIndex).WorldPosition;
            var view = views.Find(view => view.Data == cell);
            if (view is null || !Shows(view, cell.NumberPow) || Vector2.Distance(view.WorldPosition, slot) > 1)
                return $"The block in row {cell.RowIndex}, column {cell.ColumnIndex} isn't shown as and where it is.";
        }

        if (!Shows(board.CurrentCell, game.Field.NewCellGeneratorController.CurrentNewPow))
            return "The next block isn't shown as it is.";

        if (!Reads(UIPlayerCoinsPanel.Required, game.Coins))
            return $"The counter doesn't show the {game.Coins} coins.";

        return Reads(Stage.Find<UIGameScorePanel>(), game.GameData.Score)
            ? null
            : $"The counter doesn't show the score of {game.GameData.Score}.";
    }

    /// <summary>
    /// Scale and rotation must match exactly, so a view still being animated counts as a fault
    /// until it has settled.
    /// </summary>
    private static bool Shows(UIFieldScrollCell view, int exponent) =>
        view is { IsShown: true, Scale: 1, Rotation: 0 } && view.Text == NumberData.Dict[exponent];

    /// <summary>
    /// Only digits are compared, so "1,250" reads as 1250. A missing panel counts as a mismatch.
    /// </summary>
    private static bool Reads(SceneObject? panel, int value) =>
        panel?.Subtree().OfType<CounterText>().Single().Text is { } text
        && string.Concat(text.Where(char.IsDigit)) == value.ToString(CultureInfo.InvariantCulture);
}
