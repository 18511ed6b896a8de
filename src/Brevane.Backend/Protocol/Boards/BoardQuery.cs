namespace Brevane.Backend;

/// <summary>What all board queries have in common.</summary>
/// <param name="Version">The week; null for the current one.</param>
public abstract record BoardQuery(
    string StatisticName, int MaxResultsCount, int? Version, PlayerProfileViewConstraints? ProfileConstraints)
    : IRequest<Board>
{
    public const int MaxRows = 100;
}
