namespace Brevane.Backend;

/// <summary>A player's score of one week. Standings sort best first, and a tie goes to the earlier arrival.</summary>
internal readonly record struct Standing(long Account, int Value, long Arrival) : IComparable<Standing>
{
    public int CompareTo(Standing other) =>
        Value != other.Value ? other.Value.CompareTo(Value) : Arrival.CompareTo(other.Arrival);
}
