namespace Brevane.Backend;

/// <summary>A statistic's version is the number of its week. Weeks begin on Monday at 00:00 UTC.</summary>
internal static class Week
{
    private static readonly DateTime FirstMonday = new(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public static int Of(DateTime utc) => (utc - FirstMonday).Days / 7;

    public static DateTime EndOf(int week) => FirstMonday.AddDays(7 * (week + 1));
}
