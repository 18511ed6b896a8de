namespace Brevane.Engine.UI;

/// <summary>Where a label's lines sit across its width.</summary>
public enum TextAlignment
{
    Center,
    Left,
    Right,
}
