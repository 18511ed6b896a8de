using SkiaSharp;

namespace Brevane.Engine.UI;

/// <summary>An object that draws something, behind its children.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    internal void Paint(Painter painter, SKRect bounds)
    {
        if (Color.A > 0)
            Draw(painter, bounds);
    }

    /// <param name="bounds">The object's rectangle, from its top left corner and with y growing downward.</param>
    protected abstract void Draw(Painter painter, SKRect bounds);
}
