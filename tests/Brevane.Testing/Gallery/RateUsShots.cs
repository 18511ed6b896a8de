using Brevane.Numbers.Screens.RateUs;

namespace Brevane.Testing;

/// <summary>The request for a rating, before and after a star is chosen.</summary>
public sealed class RateUsShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.InGame("UIRateUsScreen", game => game.Open<UIRateUsScreen>()),
        Shot.InGame("UIRateUsScreen-chosen", game =>
        {
            game.Open<UIRateUsScreen>();
            game.Tap("Star4");
            game.Advance(0.3);
        }),
    ];
}
