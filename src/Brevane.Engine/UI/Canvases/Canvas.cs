namespace Brevane.Engine.UI;

/// <summary>
/// A layer of the picture; only what is under a canvas is drawn. Canvases are drawn by their order, wherever they
/// are in the tree, and of two with the same order the one enabled later is in front.
/// </summary>
public class Canvas(int order) : Component
{
    public int Order { get; } = order;

    /// <summary>
    /// Makes the canvas count in units of its own: it covers the world, scaled so that this size just fits.
    /// </summary>
    public Vector2 ReferenceSize { get; init; } = Viewport.WorldSize;

    public CanvasRenderMode RenderMode { get; set; }

    /// <summary>The camera through which code converts screen points for this canvas.</summary>
    public Camera? Camera { get; set; }

    /// <summary>The running canvases, back to front.</summary>
    internal static List<Canvas> Layers => field ??= [];

    /// <summary>Puts the canvas in front of the others of its order.</summary>
    public void BringToFront()
    {
        if (!IsRunning)
            return;

        Layers.Remove(this);
        Layers.Insert(Layers.FindLastIndex(other => other.Order <= Order) + 1, this);
        Invalidate();
    }

    protected override void OnCreated()
    {
        if (ReferenceSize == Viewport.WorldSize)
            return;

        var fit = Viewport.WorldSize / ReferenceSize;
        Scale = Math.Min(fit.X, fit.Y);
        Place = Place.Center(Viewport.WorldSize.X / Scale, Viewport.WorldSize.Y / Scale);
    }

    protected override void OnEnabled() => BringToFront();

    protected override void OnDisabled() => Layers.Remove(this);
}
