namespace Brevane.Tools;

/// <summary>Changes how see-through one graphic is, leaving its children and its hue alone.</summary>
public static class GraphicsAdvancedMethods
{
    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Color = graphic.Color.WithAlpha(alpha);
}
