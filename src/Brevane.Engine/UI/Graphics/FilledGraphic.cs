namespace Brevane.Engine.UI;

/// <summary>A graphic that shows a share of itself.</summary>
public abstract class FilledGraphic : Graphic
{
    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float Amount { get; set => Change(ref field, value > 0 ? Math.Min(value, 1) : 0); } = 1;

    /// <summary>The colour of the part that is not filled.</summary>
    public Color Track { get; init; } = Color.Clear;
}
