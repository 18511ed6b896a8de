/*
 * Stages the menu, the board, the popups of a game and the tutorial. Shots in a game may bring
 * their own board and next block, and some popups are shown directly while others are reached by
 * playing. Lost plays the losing move and Tutorial replays a list of drops, so shots that share a
 * way in differ only in their arguments.
 */
using Brevane.Numbers.Screens.Game;
using Brevane.Numbers.Screens.Game.Victory;
using Brevane.Screens.Game;
using Brevane.Screens.Message;

namespace Brevane.Testing;

/// <summary>The menu, the board, the game's popups and the tutorial.</summary>
public sealed class GameShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("UIMenuController", game => game.Advance(1)),
        new("UIGameController-empty", game =>
        {
            game.PressPlay();
            game.Advance(0.5);
        }),
        Shot.InGame("UIGameController", _ => { }),
        Shot.InGame("UIGameController-preview", game =>
        {
            // Press and not Tap, for the picture is of the preview and not of a dropped block.
            game.Press(HeadlessGame.CellPoint(5, 2));
            game.Advance(0.4);
        }),
        Shot.InGame("UIGameController-merge", game =>
        {
            game.Tap("Column2");
            // Stops while the merge is still moving.
            game.Advance(0.26);
        }),
        Shot.InGame("UIGameController-full", _ => { }, Boards.OneMoveFromLosing + " 4", next: "4"),
        Shot.InGame("UIGameController-widest", _ => { }, Boards.Widest, next: "634Oi"),
        new("UIStartFromScreen", game =>
        {
            game.Tap("Play");
            game.Advance(1.5);
        }),
        Shot.InGame("UIGratsScreen", game =>
        {
            // The first column holds a lone 256 and the next block is another, so this drop brings
            // two equal numbers together.
            game.Drop(0);
            game.Advance(3);
        }, "256 64 32 8 / . 16 4 / . 2", next: "256"),
        Shot.InGame("UIDoubleCellSuggestionScreen", game =>
        {
            UIDoubleCellSuggestionScreen.Instance.Show(10);
            game.Advance(3);
        }),
        Shot.InGame("UINewPoolNumberMessage", game =>
        {
            UINewPoolNumberMessage.Instance.Show(1, 7);
            game.Advance(1);
        }),
        Lost("UIRevive1Screen", _ => { }),
        Lost("UIRevive2Screen", _ => { }, withAds: false),
        Lost("UIGameVictoryScreen", game =>
        {
            // The victory screen comes only after the offer to revive has been declined.
            game.Tap("UIRevive1Screen/Decline");
            game.Advance(1);
        }),
        Shot.InGame("UIGameTutorCompleteScreen", game =>
        {
            UIGameTutorCompleteScreen.Instance.Show(EGameMode.CLASSIC);
            game.Advance(1);
        }),
        Shot.InGame("UIGameRewardsScreen", game =>
        {
            Scenes.Add(new UIGameRewardsScreen()).Show(250);
            game.Advance(1.7);
        }),
        Tutorial("UIGameTutorScreen"),
        Tutorial("UIGameTutorScreen-2", 1),
        Tutorial("UIGameTutorScreen-3", 1, 1),
        Tutorial("UIGameTutorScreen-4", 1, 1, 2),
    ];

    /// <summary>
    /// Plays the losing move, waits for the offer to revive, then runs the rest. Ads have to be
    /// made unavailable before the drop, since they decide which of the two offers appears.
    /// </summary>
    private static Shot Lost(string name, Action<HeadlessGame> then, bool withAds = true) => Shot.InGame(name, game =>
    {
        if (!withAds)
            game.MakeAdsUnavailable();

        game.Drop(4);
        game.Advance(3);
        then(game);
    }, Boards.OneMoveFromLosing, Boards.LosingBlock);

    /// <summary>
    /// Each drop takes the tutorial one step on: no columns shows the first step, and 1, 1, 2 the
    /// fourth. The waits let a step settle before the next drop.
    /// </summary>
    private static Shot Tutorial(string name, params int[] columns) => new(name, game =>
    {
        game.Advance(2);
        foreach (var column in columns)
        {
            game.Drop(column);
            game.Advance(3);
        }
    })
    { Setup = new() { IsNewPlayer = true } };
}
