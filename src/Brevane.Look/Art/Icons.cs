namespace Brevane.Look;

/// <summary>White, round-capped strokes on a 24-unit grid. A <see cref="Picture"/>'s colour tints them.</summary>
public static class Icons
{
    public static readonly Drawing Back = Stroke("M19 12H5M11 6l-6 6 6 6");
    public static readonly Drawing Bag = Stroke("M5.5 8h13l1 12h-15zM9 11V7a3 3 0 0 1 6 0v4");
    public static readonly Drawing Bell = Stroke("M6 16v-5a6 6 0 0 1 12 0v5l1.5 2h-15zM10 21h4");
    public static readonly Drawing Check = Stroke("M5 12.5l4.5 4.5L19 7.5");
    public static readonly Drawing Close = Stroke("M6.5 6.5l11 11M17.5 6.5l-11 11");
    public static readonly Drawing Double =
        Stroke("M3 10l6.5 7M9.5 10L3 17M13.5 9a3.6 3.6 0 0 1 7 1c0 2.5-4 4.5-7 8H21");
    /// <summary>
    /// The equator starts at 3.5 and runs 17 units, the circle's left edge and its diameter, so a
    /// new radius means new numbers here too.
    /// </summary>
    public static readonly Drawing Globe = Stroke(Circle(12, 12, 8.5f) + Ink.Oval(12, 12, 3.8f, 8.5f) + "M3.5 12h17");
    public static readonly Drawing Hammer = Stroke("M13.5 3.5l7 7-3.5 3.5-7-7zM13.5 10.5L4 20");
    public static readonly Drawing Home = Stroke("M3.5 11.5L12 4l8.5 7.5M6 10v10h12V10M10 20v-5h4v5");
    public static readonly Drawing Lock = Stroke(Ink.RoundedBox(5.5f, 11, 13, 9, 2) + "M8.5 11V8a3.5 3.5 0 0 1 7 0v3");
    /// <summary>
    /// Each stem meets the right edge of its note head: 6.5 + 2.5 is 9, and 16.5 + 2.5 is 19.
    /// </summary>
    public static readonly Drawing Music = Stroke("M9 17V6l10-2v11" + Circle(6.5f, 17, 2.5f) + Circle(16.5f, 15, 2.5f));
    public static readonly Drawing Pause = Stroke("M9 6v12M15 6v12");
    public static readonly Drawing Plus = Stroke("M12 6v12M6 12h12");
    public static readonly Drawing Restart = Stroke("M19.5 12a7.5 7.5 0 1 1-2.4-5.5L19.5 9M19.5 4.5V9H15");
    public static readonly Drawing Settings = Stroke("M4 8h16M4 16h16M9 5v6M15 13v6");
    public static readonly Drawing Swap = Stroke("M4 8h15M15.5 4.5L19 8l-3.5 3.5M20 16H5M8.5 12.5L5 16l3.5 3.5");
    public static readonly Drawing Undo = Stroke("M5 9h9a5 5 0 0 1 0 10H8M9 5L5 9l4 4");
    public static readonly Drawing Up = Stroke("M12 19V5M6 11l6-6 6 6");
    public static readonly Drawing Vibration = Stroke(Ink.RoundedBox(8, 4, 8, 16, 2) + "M4 9v6M20 9v6");
    public static readonly Drawing Video = Stroke(Ink.RoundedBox(3, 5.5f, 18, 13, 2) + "M10 9.3v5.4l4.6-2.7z");

    public static readonly Drawing People = Stroke(
        Circle(9, 8, 3.2f) + "M3 19a6 5.5 0 0 1 12 0M15.5 5a3.2 3.2 0 0 1 0 6M18 14.3a5.5 5.5 0 0 1 3 4.7");

    public static readonly Drawing Sound = Stroke(
        "M4 9.5h3.5L12 5.5v13l-4.5-4H4zM15.5 9a4 4 0 0 1 0 6M18 6.5a7.5 7.5 0 0 1 0 11");

    public static readonly Drawing Star = Stroke(
        "M12 3.5l2.6 5.5 5.9.8-4.3 4.2 1 6-5.2-2.9-5.2 2.9 1-6L3.5 9.8 9.4 9z");

    /// <summary>
    /// The handles start on the cup's sides, at x 7.5 and 16.5.
    /// </summary>
    public static readonly Drawing Trophy = Stroke(
        "M7.5 4h9v5.5a4.5 4.5 0 0 1-9 0zM7.5 6H4v1.5A3.5 3.5 0 0 0 7.7 11"
        + "M16.5 6H20v1.5a3.5 3.5 0 0 1-3.7 3.5M12 14v6M8.5 20h7");

    /// <summary>
    /// The spokes are three diameters 60 degrees apart. The slanted ones end on the circle: 8.5
    /// times the cosine and sine of 30 degrees is about 7.4 and 4.25, which gives 4.6 and 7.75.
    /// </summary>
    public static readonly Drawing Wheel =
        Stroke(Circle(12, 12, 8.5f) + "M12 3.5v17M4.6 7.75l14.8 8.5M19.4 7.75l-14.8 8.5");

    /// <summary>An icon from path data on the icons' grid.</summary>
    public static Drawing Stroke(string path) => new(24, Ink.Line(path, Color.White, 2));

    private static string Circle(float x, float y, float radius) => Ink.Oval(x, y, radius, radius);
}
