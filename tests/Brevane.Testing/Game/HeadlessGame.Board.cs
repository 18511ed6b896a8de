using Brevane.Numbers.Data;
using Brevane.Numbers.Screens.Game;
using Brevane.Numbers.Screens.Game.Victory;
using Brevane.Screens;
using Brevane.Screens.Fade;

namespace Brevane.Testing;

public sealed partial class HeadlessGame
{
    /// <summary>The field of the running game.</summary>
    public FieldController Field =>
        UIGameController.Required.FieldController ?? throw new InvalidOperationException("No game has started.");

    public GameData GameData => GameDataController.Instance.Data;

    /// <summary>The board as the player sees it, read off the block views; see <see cref="BoardPicture"/>.</summary>
    public string Board
    {
        get
        {
            var view = UIFieldController.Required;
            var blocks = view.ShownBlocks.ToList();
            return BoardPicture.Normalize(string.Join('/', Enumerable.Range(0, BoardLayout.Rows).Select(row =>
                string.Join(' ', Enumerable.Range(0, BoardLayout.Columns).Select(column => TextAt(row, column))))));

            string TextAt(int row, int column) => blocks.SingleOrDefault(block =>
                Vector2.Distance(block.WorldPosition, view.GetCellRect(row, column).WorldPosition) < 1)?.Text ?? ".";
        }
    }

    /// <summary>The text of the block that the player drops next.</summary>
    public string NextBlock => UIGameController.Required.CurrentCell.Text;

    /// <summary>Launches the game with a saved board and plays until that is on the screen.</summary>
    public static HeadlessGame Continue(string board, string next = "2", GameSetup? setup = null)
    {
        var game = Start((setup ?? new GameSetup()).WithSave(BoardPicture.ToSave(board, next)));
        game.PressPlay();
        return game;
    }

    /// <summary>The middle of a cell, in the world.</summary>
    public static Vector2 CellPoint(int row, int column) =>
        UIFieldController.Required.GetCellRect(row, column).WorldCenter;

    /// <summary>Goes from the menu to the board. A new game is started with its free first block.</summary>
    public void PressPlay() => Do(() =>
    {
        Tap("UIMenuController/Play");
        WaitForFade();
        if (!IsUp<UIStartFromScreen>())
            return;

        Tap("UIStartFromScreen/Play");
        WaitUntilClosed<UIStartFromScreen>();
    });

    /// <summary>Plays until the fade cover is gone.</summary>
    public void WaitForFade() => Until(() => UIFadeScreen.Loaded is null or { ScreenState: EScreenState.CLOSE });

    /// <summary>Taps a column, and plays until the move that this starts has ended.</summary>
    public void Drop(int column) => Do(() =>
    {
        Tap($"Column{column}");
        WaitForMoveEnd();
    });

    public void WaitForMoveEnd() => Until(() => !Field.IsMoving, seconds: 60);
}
