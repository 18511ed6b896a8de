/*
 * Walks the scene front to back for the objects under a world point, after settling the layout so
 * that places are current. Each reachable canvas, last layer first, starts a recursive walk that
 * takes the point into every node's own space. Children are added before their parent, so the
 * first hit is the frontmost.
 */
namespace Brevane.Engine.UI;

/// <summary>Finds the objects that catch the pointer at a world point.</summary>
public static class Raycast
{
    private static List<SceneObject> Scratch => field ??= [];

    /// <summary>The frontmost one, if any.</summary>
    public static SceneObject? Top(Vector2 point)
    {
        Collect(point, Scratch);
        var top = Scratch.FirstOrDefault();
        Scratch.Clear();
        return top;
    }

    /// <summary>All of them, front to back.</summary>
    public static List<SceneObject> All(Vector2 point)
    {
        var hits = new List<SceneObject>();
        Collect(point, hits);
        return hits;
    }

    private static void Collect(Vector2 point, List<SceneObject> hits)
    {
        Arrangement.Settle();
        for (var i = Canvas.Layers.Count - 1; i >= 0; i--)
        {
            // The walk starts at the canvas, so its ancestors are checked here: one inactive,
            // hidden or not blocking the pointer shuts the canvas out.
            if (Canvas.Layers[i] is { Parent: { } parent } canvas && IsReachable(parent))
                Collect(canvas, parent.Size, parent.ToLocal(point), hits);
        }
    }

    private static bool IsReachable(SceneObject? node) => node is null || (IsOpen(node) && IsReachable(node.Parent));

    private static bool IsOpen(SceneObject node) =>
        node is { Active: true, Visible: true } and not CanvasGroup { BlocksPointer: false };

    private static void Collect(SceneObject node, Vector2 parentSize, Vector2 parentPoint, List<SceneObject> hits)
    {
        // A transform without an inverse, such as a scale of zero, leaves no local point to test.
        if (!IsOpen(node) || !Matrix3x2.Invert(node.LocalToParent(parentSize), out var toLocal))
            return;

        var size = node.Place.SizeIn(parentSize);
        var point = Vector2.Transform(parentPoint, toLocal);
        var isInside = node.Contains(point, size);
        if (node.ClipsChildren && !isInside)
            return;

        var children = node.ChildSpan;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            // Canvases are walked from the layer list, in layer order.
            if (children[i] is not Canvas)
                Collect(children[i], size, point, hits);
        }

        if (isInside && node.CatchesPointer)
            hits.Add(node);
    }
}
