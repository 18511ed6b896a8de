/*
 * Adds a medal behind the number of the base badge and colours it by place.
 */
namespace Brevane.Screens.Leaderboard;

/// <summary>The gold, silver or bronze medal of the first three places.</summary>
public sealed class UILeaderboardTopPositionItem : UILeaderboardPositionItem
{
    private static readonly Color[] Colors = [Theme.Gold, Color.Hex(0xc9d1f2), Color.Hex(0xe8a56f)];

    private readonly Shape _medal;

    public UILeaderboardTopPositionItem() : this(new Shape(Theme.Gold, Shape.Round) { Place = Place.Fill(8) })
    {
    }

    /// <summary>
    /// The last index, 2, becomes the base's maxPlace, so the badge accepts as many places as there
    /// are colours.
    /// </summary>
    private UILeaderboardTopPositionItem(Shape medal) : base(Colors.Length - 1, Theme.Well, medal) => _medal = medal;

    public override void SetPosition(int place)
    {
        base.SetPosition(place);
        _medal.Color = Colors.ElementAtOrDefault(place);
    }
}
