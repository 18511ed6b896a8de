namespace Brevane.Workbench;

/// <summary>The soak's ways of drawing lots. Its source of chance is its own, and outlives the game's.</summary>
internal static class Dice
{
    public static bool Happens(this Random dice, double chance) => dice.NextDouble() < chance;

    public static T Pick<T>(this Random dice, IReadOnlyList<T> items) => items[dice.Next(items.Count)];

    /// <summary>Does one of some things, each as often as its weight says.</summary>
    public static void DoOne(this Random dice, params (int Weight, Action Do)[] choices)
    {
        var left = dice.Next(choices.Sum(choice => choice.Weight));
        choices.First(choice => (left -= choice.Weight) < 0).Do();
    }
}
