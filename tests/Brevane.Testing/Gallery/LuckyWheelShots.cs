/*
 * Stages the lucky wheel screen for the gallery: just opened with spins in stock, at several
 * moments of one spin, and with ads switched off. The shots that must land on a known prize serve
 * their own wheel through the remote values. Giving a shot a `Setup` replaces the default one
 * whole, so those shots start without its 1240 coins.
 */
using Brevane.Screens.LuckyWheel;
using Brevane.Words.Inventory;

namespace Brevane.Testing;

/// <summary>The lucky wheel, from a fresh spin to none left.</summary>
public sealed class LuckyWheelShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("UILuckyWheelScreen", game =>
        {
            InventoryController.Instance.Increment(EInventoryItem.LUCKY_WHEEL_SPIN, 3);
            game.Open<UILuckyWheelScreen>();
        }),
        new("UILuckyWheelScreen-booster", game => Spin(game, seconds: 5.1)),
        new("UILuckyWheelScreen-coins", game => Spin(game, seconds: 5.4))
        {
            Setup = new() { Remote = { ["lucky_wheel_items"] = OnlyCoinsWin } },
        },
        new("UILuckyWheelScreen-video", game => Spin(game, seconds: 8))
        {
            Setup = new() { Remote = { ["lucky_wheel_items"] = OnlyCoinsWin } },
        },
        new("UILuckyWheelScreen-waiting", game =>
        {
            // Comes before the spin, so that no full-screen ad is ready at any point while the
            // wheel screen is up.
            game.MakeAdsUnavailable();
            Spin(game, seconds: 8);
        })
        {
            Setup = new() { Remote = { ["lucky_wheel_items"] = OnlyCoinsWin } },
        },
        new("UILuckyWheelScreen-unavailable", game => game.Open<UILuckyWheelScreen>())
        {
            Setup = new() { Remote = { ["lucky_wheel_items"] = "" } },
        },
    ];

    /// <summary>
    /// Of the eight entries only the third, with rewards 250 and 400, carries a probability; this
    /// keeps the result the same on each run.
    /// </summary>
    private static string OnlyCoinsWin => """
        { "items": [
          { "type": 100, "rewards": ["25"] }, { "type": 100, "rewards": ["50"] },
          { "type": 100, "probability": 1, "rewards": ["250", "400"] },
          { "type": 151, "rewards": ["1"] }, { "type": 201, "rewards": ["1"] }, { "type": 202, "rewards": ["1"] },
          { "type": 251, "rewards": ["1"] }, { "type": 252, "rewards": ["1"] }] }
        """;

    /// <summary>
    /// The seconds count from the tap, after `Open` has already played half a second.
    /// </summary>
    private static void Spin(HeadlessGame game, double seconds)
    {
        game.Open<UILuckyWheelScreen>();
        game.Tap("UILuckyWheelScreen/Spin");
        game.Advance(seconds);
    }
}
