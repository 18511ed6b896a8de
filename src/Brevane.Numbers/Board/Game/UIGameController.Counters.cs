using Brevane.AppEvents;
using Brevane.Numbers.Screens.Tutorial;
using Brevane.PlayFab;

namespace Brevane.Numbers.Screens.Game;

// What the screen counts during a game: the time played, the weekly score and the coins spent.
public sealed partial class UIGameController
{
    private DateTime _gameTime;

    /// <summary>Moves the play-time mark to now.</summary>
    /// <param name="save">Counts the time since the last mark as played.</param>
    public void CheckTime(bool save)
    {
        var now = Time.Now;
        if (save)
            Data.AddTime((float)Math.Max((now - _gameTime).TotalSeconds, 0));

        _gameTime = now;
    }

    // The weekly total rises to the best score of the week, and never beyond it.
    private static void OnAddScore(int delta, bool update, bool animated)
    {
        if (GameTutorController.IsActive || !PlayFabController.HasInstance)
            return;

        var backend = PlayFabController.Instance;
        var lead = (long)Data.Score - backend.GetScores - backend.TempScores;
        if (lead > 0)
            backend.AddLeaderboardScore((int)Math.Min(delta, lead), upload: false);
    }

    // An undo is paid for and ends no move, so it is stored as it is used; a booster that starts a move is stored
    // at that move's end.
    private void OnAppEventHandler(EAppEvent action, object? data)
    {
        if (action == EAppEvent.PLAYER_DATA_COINS_DEC && data is int coins)
            Data.AddSoftSpend(coins);
        else if (action == EAppEvent.BOOSTER_USE && FieldController is { IsMoving: false })
            SaveSaves();
    }
}
