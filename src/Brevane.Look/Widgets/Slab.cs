using SkiaSharp;

namespace Brevane.Look;

/// <summary>
/// The surface of blocks, buttons and panels: rounded, with a darker lip as the bottom of its rectangle.
/// </summary>
public class Slab : Graphic
{
    private const float LipBrightness = 0.72f;

    public Slab(Color color, float radius = Theme.CardRadius)
    {
        Color = color;
        Radius = radius;
    }

    public float Radius { get; }

    /// <summary>Whether the face lies pressed down onto its lip.</summary>
    public bool IsSunk { get; set => Change(ref field, value); }

    protected override void Draw(Painter painter, SKRect bounds)
    {
        var lip = bounds with { Top = Theme.Lip };
        if (IsSunk)
        {
            painter.FillBox(lip, Radius, Color);
            return;
        }

        var face = bounds with { Bottom = bounds.Bottom - Theme.Lip };
        painter.Canvas.Save();
        if (painter.Alpha * Color.A < 1)
        {
            // A translucent face would show the lip through it.
            using var outline = new SKRoundRect(face, Math.Min(Radius, face.Height / 2));
            painter.Canvas.ClipRoundRect(outline, SKClipOperation.Difference);
        }

        lip.Top = Math.Max(lip.Top, face.Bottom - 2 * Radius);
        painter.FillBox(lip, Radius, Color.Dimmed(LipBrightness));
        painter.Canvas.Restore();
        painter.FillBox(face, Radius, Color);
    }
}
