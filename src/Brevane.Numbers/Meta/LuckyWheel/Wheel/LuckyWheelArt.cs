using static System.FormattableString;

namespace Brevane.Screens.LuckyWheel;

/// <summary>The wheel's drawings. Those that span the wheel share one grid, whose middle is the hub.</summary>
internal static class LuckyWheelArt
{
    public const int SectorCount = 8;
    public const float SectorAngle = 360f / SectorCount;

    /// <summary>The wheel's diameter with its rim.</summary>
    public const float Size = 820;

    /// <summary>The amount from which a coins prize is shown and celebrated as a big one.</summary>
    public const int Jackpot = 200;

    private const float Middle = Size / 2;
    private const float FaceRadius = 366;
    private const float BulbOrbit = 388;
    private const int RayCount = 20;

    public static readonly Color[] SectorColors =
    [
        Color.Hex(0x7c6cf6), Color.Hex(0x2fae8a), Color.Hex(0x3f7fe0), Color.Hex(0xe8587a),
        Color.Hex(0x5a4bcf), Color.Hex(0x2a9fb8), Color.Hex(0xb44fc4), Color.Hex(0x4a63d8),
    ];

    /// <summary>A white sector that points up, to be tinted.</summary>
    public static readonly Drawing Wedge = new(Size, Ink.Fill(Slice(), Color.White));

    /// <summary>The lines between the sectors, with the pegs that flick the pointer.</summary>
    public static readonly Drawing Spokes = new(
        Size,
        [
            .. Around(SectorCount, angle => Ink.Line(Spoke(angle + SectorAngle / 2), Theme.Lane, 7)),
            .. Around(SectorCount, angle => Dot(angle + SectorAngle / 2, FaceRadius - 18, 9, Theme.Text)),
        ]);

    public static readonly Drawing Rim = new(
        Size,
        [
            Ink.Ring(Middle, Middle, BulbOrbit, Theme.Gold, 44),
            Ink.Ring(Middle, Middle, FaceRadius, Theme.Gold.Dimmed(0.72f), 8),
            .. Around(2 * SectorCount, angle => Dot(angle, BulbOrbit + 2, 9, Theme.Gold.Dimmed(0.72f))),
        ]);

    /// <summary>Every other bulb of the rim, lit.</summary>
    public static readonly Drawing Lights =
        new(Size, Around(SectorCount, angle => Dot(angle, BulbOrbit + 2, 11, Color.White)));

    /// <summary>The points of a sunburst, for a disc that covers their roots.</summary>
    public static readonly Drawing Rays = new(Size, Around(RayCount, angle => Ink.Fill(Ray(angle), Theme.Gold)));

    public static readonly Drawing Pointer = new(
        Art.Grid,
        Ink.Fill("M48 96L23 50a29 29 0 1 1 50 0z", Theme.Well.WithAlpha(0.35f)),
        Ink.Fill("M48 88L24 44a28 28 0 1 1 48 0z", Theme.Text),
        Ink.Disc(48, 30, 12, Theme.Warning));

    /// <summary>The more coins, the bigger the heap.</summary>
    public static Drawing CoinsFor(int count) => count switch
    {
        < 50 => Art.Coins,
        < Jackpot => Art.CoinStack,
        _ => Art.Chest,
    };

    private static Ink[] Around(int count, Func<float, Ink> draw) =>
        [.. Enumerable.Range(0, count).Select(i => draw(i * 360f / count))];

    /// <summary>A point by its distance from the hub and its degrees clockwise from the top.</summary>
    private static Vector2 At(float degrees, float radius)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(Middle + radius * sin, Middle - radius * cos);
    }

    private static Ink Dot(float degrees, float orbit, float radius, Color color)
    {
        var centre = At(degrees, orbit);
        return Ink.Disc(centre.X, centre.Y, radius, color);
    }

    private static string Spoke(float degrees)
    {
        var end = At(degrees, FaceRadius);
        return Invariant($"M{Middle} {Middle}L{end.X} {end.Y}");
    }

    private static string Slice()
    {
        var (from, to) = (At(-SectorAngle / 2, FaceRadius), At(SectorAngle / 2, FaceRadius));
        return Invariant($"M{Middle} {Middle}L{from.X} {from.Y}A{FaceRadius} {FaceRadius} 0 0 1 {to.X} {to.Y}z");
    }

    private static string Ray(float degrees)
    {
        const float halfWidth = 180f / RayCount;
        const float root = 0.8f * Middle;
        var (from, tip, to) = (At(degrees - halfWidth, root), At(degrees, Middle), At(degrees + halfWidth, root));
        return Invariant($"M{from.X} {from.Y}L{tip.X} {tip.Y}L{to.X} {to.Y}z");
    }
}
