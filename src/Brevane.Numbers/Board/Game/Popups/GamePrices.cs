namespace Brevane.Numbers.Screens.Game;

/// <summary>What the game screen's popups charge, from <c>Content/Game/prices.json</c>.</summary>
/// <param name="StartOptions">The first is the default, and the one that closing the popup chooses.</param>
public sealed record GamePrices(IReadOnlyList<GamePrices.StartOption> StartOptions, int DoublePrice)
{
    public static GamePrices Read() => GameContent.Read<GamePrices>("Game/prices.json");

    /// <summary>A first block and its price in coins.</summary>
    public sealed record StartOption(int Exponent, int Price);
}
