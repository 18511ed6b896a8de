namespace Brevane.Testing;

/// <summary>Another player on this week's board.</summary>
/// <param name="Name">That of a social profile, which brings a picture; without one the player is anonymous.</param>
/// <param name="IsFriend">Whether that profile shares its friends, and so shows on the friends board.</param>
public sealed record Rival(int Score, string? Name = null, bool IsFriend = true)
{
    private static readonly string[] Names =
    [
        "Mira Holt", "Иван Соколов", "Theo", "Priya Raman", "Maximiliana Featherstone", "Катя", "Jonas Berg", "Noor",
        "Lucia Ferri", "Omar", "Света Миронова", "Finn Walsh",
    ];

    /// <summary>
    /// A believable board, best first, with scores that fall from about 50,000 to 500. Two of every three near the
    /// top have a profile, and most of those are friends.
    /// </summary>
    public static IEnumerable<Rival> Crowd(int count) => Enumerable.Range(0, count).Select(place => new Rival(
        Score: 2 * (int)(250 * Math.Pow(97, 1 - (double)place / count)),
        Name: place % 3 == 2 ? null : Names.ElementAtOrDefault(place - place / 3),
        IsFriend: place % 4 != 3));
}
