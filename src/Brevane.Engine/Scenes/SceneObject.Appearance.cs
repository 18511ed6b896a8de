namespace Brevane.Engine;

// How an object and its subtree are seen and touched.
public partial class SceneObject
{
    /// <summary>While false, the subtree is neither drawn nor hit, though its hooks and routines go on.</summary>
    public bool Visible { get; set => Change(ref field, value); } = true;

    /// <summary>The opacity of the whole subtree. It doesn't affect the pointer.</summary>
    public float Alpha { get; set => Change(ref field, value); } = 1;

    /// <summary>
    /// Whether the pointer stops at this object. Its events go to the nearest handler from here upward.
    /// </summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Whether children are drawn and hit only within this object's rectangle.</summary>
    public bool ClipsChildren { get; init; }

    /// <summary>Whether the object is active, and neither it nor an ancestor is invisible or faded out.</summary>
    public bool IsShown => IsActiveInScene && Visible && Alpha > 0 && Scale != 0 && Parent is null or { IsShown: true };

    /// <summary>Whether a world point belongs to the object, as the pointer finds it.</summary>
    public bool Covers(Vector2 worldPoint) => Contains(ToLocal(worldPoint), Size);

    /// <summary>Whether a point counted from the bottom left corner belongs to the object.</summary>
    protected internal virtual bool Contains(Vector2 point, Vector2 size) =>
        point.X >= 0 && point.Y >= 0 && point.X < size.X && point.Y < size.Y;
}
