using SkiaSharp;

namespace Brevane.Engine.UI;

/// <summary>Shows a drawing. Its colour tints it, which gives a white icon any colour.</summary>
public class Picture(Drawing? drawing = null) : Graphic
{
    public Drawing? Drawing { get; set => Change(ref field, value); } = drawing;

    protected override void Draw(Painter painter, SKRect bounds) => Drawing?.Draw(painter, bounds, Color);
}
