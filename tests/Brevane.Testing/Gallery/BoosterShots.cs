/*
 * Stages the booster hints, booster mode, the board's effects and the lucky wheel's countdown, all
 * on a game in progress. The waits are part of the staging: each stops the game while a hint or an
 * effect is still in view, so a change in an animation's length may call for a new wait.
 */
using Brevane.Numbers.Screens.Game;
using Brevane.Words.Inventory;

namespace Brevane.Testing;

/// <summary>The booster bar, booster mode and the board's effects.</summary>
public sealed class BoosterShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.InGame("UIBottomBubbleHint", game =>
        {
            InventoryController.Instance.Increment(EInventoryItem.BOOSTER_HAMMER, 2);
            game.Tap(nameof(UIHammerBoosterButton));
            game.Advance(1);
        }),
        Shot.InGame("UIBottomBubbleHint-x2", game =>
        {
            game.Tap(nameof(UIX2BoosterButton));
            game.Advance(1);
        }),
        Shot.InGame("UIBottomBubbleHint-revert", game =>
        {
            // Makes a move first, so that there is one to revert.
            game.Drop(4);
            game.Tap(nameof(UIRevertMoveBoosterButton));
            game.Advance(1);
        }),
        Shot.InGame("UIActivatedBoosterBlocker-swap", game =>
        {
            game.TapBooster<UISwapBoosterButton>();
            // Taps only one cell of the two that a swap needs, which leaves booster mode open.
            game.TapCell(2, 2);
            game.Advance(0.7);
        }),
        Shot.InGame("UIActivatedBoosterBlocker-x2", game =>
        {
            game.TapBooster<UIX2BoosterButton>();
            game.Advance(0.75);
        }),
        Shot.InGame("UILightningEffectItem", game =>
        {
            game.TapBooster<UIHammerBoosterButton>();
            game.Advance(0.5);
            game.TapCell(3, 3);
            // Short enough to catch the lightning before it fades.
            game.Advance(0.3);
        }),
        Shot.InGame("FlyingParticlesController", game =>
        {
            UIPlayerCoinsPanel.Required.EmitFlyingEffect(new Vector2(Viewport.Width, Viewport.Height) / 2, count: 20);
            game.Advance(1);
        }),
        Shot.InGame("UILuckyWheelButton-countdown", game =>
        {
            game.Tap("UITopBarController/Wheel");
            game.Advance(0.5);
            game.Tap("UILuckyWheelScreen/Spin");
            // Lets the spin run out before the wheel is closed; the countdown shows on the button
            // afterwards.
            game.Advance(12);
            game.Tap("UILuckyWheelScreen/Close");
            game.Advance(0.5);
        }),
    ];
}
