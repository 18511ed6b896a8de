namespace Brevane.Workbench;

/// <summary>A measured value and its budget.</summary>
/// <param name="IsFloor">Whether the budget is the least that will do, rather than the most.</param>
internal sealed record Figure(string Name, double Value, string Unit, double Budget, bool IsFloor = false)
{
    public bool IsMet => IsFloor ? Value >= Budget : Value <= Budget;

    /// <summary>The value within which that share of the measured values stayed.</summary>
    public static double Percentile(IReadOnlyCollection<double> values, double percent) =>
        values.Order().ElementAt((int)Math.Ceiling(values.Count * percent / 100) - 1);

    private string Limit => IsFloor ? "least" : "most";

    public override string ToString() => FormattableString.Invariant(
        $"{Name,-62} {Value,9:0.##} {Unit,-6} at {Limit,-5} {Budget,-6} {(IsMet ? "ok" : "MISSED")}");
}
