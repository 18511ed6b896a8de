namespace Brevane.Screens.LevelsMap;

/// <summary>The look of a location. The map goes round the same few landscapes, each time under new names.</summary>
public sealed partial class Scenery
{
    private const int NameCount = 24;

    /// <summary>A landscape is as wide as its grid, and stands on the ground at 76.</summary>
    private const float Grid = 211;

    private static readonly Scenery[] All = [Meadow, Forest, Coast, Desert, Canyon, Glacier, Volcano, Stars];

    /// <param name="horizon">The path of the ground's upper edge, from the left side to the right.</param>
    private Scenery(int sky, int ground, string horizon, params Ink[] behindHorizon)
    {
        Sky = Color.Hex(sky);
        Ground = Color.Hex(ground);
        Landscape = new Drawing(Grid, [.. behindHorizon, Ink.Fill($"{horizon}V86H0z", Ground)]);
    }

    public Color Sky { get; }

    public Color Ground { get; }

    public Color Road => Color.Lerp(Ground, Theme.Text, 0.3f);

    public Color LockedPoint => Color.Lerp(Ground, Theme.Well, 0.5f);

    public Drawing Landscape { get; }

    public static Scenery Of(int location) => All[location % All.Length];

    public static string GetNameTerm(int location) => $"LEVELS_Name_{location % NameCount + 1}";
}
