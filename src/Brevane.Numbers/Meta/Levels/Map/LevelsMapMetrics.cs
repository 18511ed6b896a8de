namespace Brevane.Screens.LevelsMap;

/// <summary>The measures from which the map is laid out without building it.</summary>
internal static class LevelsMapMetrics
{
    public const int PointsPerRow = 5;
    public const float PointWidth = 112;
    public const float PointHeight = PointWidth + Theme.Lip;
    public const float PointsSpace = 40;

    /// <summary>The landscape and name above a location's points.</summary>
    public const float TitleHeight = 340;

    /// <summary>How far a location's ground reaches below its last row.</summary>
    public const float GroundMargin = 48;

    public const float LocationsSpace = GroundMargin + 28;
    public const float ScrollPadding = GroundMargin;

    /// <summary>The height of a location from its top to the bottom of the row that holds that many points.</summary>
    public static float GetHeight(int points)
    {
        var rows = (points + PointsPerRow - 1) / PointsPerRow;
        return TitleHeight + PointHeight * rows + PointsSpace * (rows - 1);
    }
}
