namespace Brevane.Workbench;

/// <summary>How one player behaves, and how lucky they are.</summary>
/// <param name="Fidgeting">The share of turns that are random gestures instead of a drop.</param>
/// <param name="Misfortune">The chance of a mishap after each gesture or drop.</param>
/// <param name="Carelessness">The share of drops that go into any column.</param>
/// <param name="Pays">One who doesn't stays short of coins, and goes on seeing ads.</param>
/// <param name="Restarts">One who doesn't gives leaks the time to show.</param>
/// <param name="IsPestered">Whether remote values bring interstitials and offers far more often than usual.</param>
internal sealed record Temper(
    double Fidgeting, double Misfortune, double Carelessness, bool Pays, bool Restarts, bool IsPestered)
{
    public static Temper Draw(Random dice) => new(
        Fidgeting: dice.Pick([0.03, 0.15, 0.4]),
        Misfortune: dice.Pick([0.005, 0.03, 0.1]),
        Carelessness: dice.Pick([0, 0.1, 0.8]),
        Pays: dice.Happens(0.5),
        Restarts: dice.Happens(0.7),
        IsPestered: dice.Happens(0.3));
}
