using System.Numerics;

namespace Brevane.Backend;

/// <summary>Draws a profile's picture: a little creature whose colours and face follow from the profile's name.</summary>
internal static class PictureDrawing
{
    public const int Size = 128;

    private static readonly Vector3 Ink = new(0.09f, 0.1f, 0.22f);

    /// <returns>A PNG file.</returns>
    public static byte[] Draw(string name)
    {
        var genes = Array.ConvertAll(Secrets.Hash(name), gene => gene / 255f);
        var sky = Tint(genes[0], saturation: 0.62f, brightness: 0.8f);
        var skin = Tint(genes[0] + 0.3f + 0.4f * genes[1], saturation: 0.36f, brightness: 1);
        var corner = float.Lerp(0.26f, 0.6f, genes[2]);
        var ear = new Vector2(float.Lerp(0.26f, 0.44f, genes[3]), -0.42f);
        var earRadius = float.Lerp(0.1f, 0.22f, genes[4]);
        var eye = new Vector2(float.Lerp(0.2f, 0.3f, genes[5]), 0);
        var smileRadius = float.Lerp(0.12f, 0.26f, genes[6]);
        var isLaughing = genes[7] > 0.5f;

        return Png.Encode(Size, Size, (x, y) =>
        {
            // The face is symmetric: x runs from the middle outward, and y from -1 at the top to 1.
            var point = new Vector2(MathF.Abs(x + 0.5f - Size / 2f), y + 0.5f - Size / 2f) / (Size / 2f);
            var body = RoundedBox(point - new Vector2(0, 0.7f), new Vector2(0.62f, 1.2f), corner);
            var lips = Circle(point, new Vector2(0, 0.24f), smileRadius);
            var mouth = MathF.Max(isLaughing ? lips : MathF.Abs(lips + 0.035f) - 0.035f, 0.26f - point.Y);

            var color = Paint(sky, skin, MathF.Min(body, Circle(point, ear, earRadius)));
            color = Paint(color, Ink, MathF.Min(mouth, Circle(point, eye, 0.1f)));
            return Paint(color, Vector3.One, Circle(point, eye - new Vector2(0, 0.035f), 0.03f));
        });
    }

    // A shape is the distance from a point to its outline, negative inside, which gives smooth edges for free.
    private static Vector3 Paint(Vector3 below, Vector3 color, float distance) =>
        Vector3.Lerp(below, color, Math.Clamp(0.5f - distance * Size / 2, 0, 1));

    private static float Circle(Vector2 point, Vector2 centre, float radius) =>
        Vector2.Distance(point, centre) - radius;

    private static float RoundedBox(Vector2 point, Vector2 halfSize, float corner) =>
        Vector2.Max(Vector2.Abs(point) - halfSize + new Vector2(corner), Vector2.Zero).Length() - corner;

    private static Vector3 Tint(float hue, float saturation, float brightness)
    {
        return new Vector3(Channel(1), Channel(2f / 3), Channel(1f / 3));

        float Channel(float shift) =>
            brightness * float.Lerp(1, Math.Clamp(MathF.Abs((hue + shift) % 1 * 6 - 3) - 1, 0, 1), saturation);
    }
}
