namespace Brevane.Engine.UI;

/// <summary>A typeface at a size, and the colour that a label of this style starts with.</summary>
public sealed record TextStyle(Typeface Typeface, float Size, Color Color);
