namespace Brevane.Engine;

/// <summary>
/// A rectangle within a parent. The anchors are shares of the parent's size, the pivot is a share of the
/// rectangle's own, and y grows upward. The factories put the pivot in the middle, so their distances are measured
/// from the named edge of the parent to the <em>middle</em> of the rectangle.
/// </summary>
/// <param name="Position">How far the pivot is from its anchor.</param>
/// <param name="SizeOffset">How much larger the rectangle is than the span between its anchors.</param>
public readonly record struct Place(
    Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 SizeOffset)
{
    private static readonly Vector2 Middle = new(0.5f);

    public static Place Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Place Fill(float left, float top, float right, float bottom) => new(
        Vector2.Zero, Vector2.One, Middle,
        Position: new Vector2(left - right, bottom - top) / 2, SizeOffset: new(-left - right, -top - bottom));

    /// <summary>A size alone, for a child that a layout group will place.</summary>
    public static Place Sized(float width, float height) => Center(width, height);

    /// <summary>
    /// The parent's full width less a margin on each side; <paramref name="down"/> isn't needed in a column.
    /// </summary>
    public static Place Wide(float height, float down = 0, float margin = 0) =>
        new(Vector2.UnitY, Vector2.One, Middle, new(0, -down), new(-2 * margin, height));

    /// <summary>The parent's full height, <paramref name="x"/> from its middle; that isn't needed in a row.</summary>
    public static Place Tall(float width, float x = 0) =>
        new(new(0.5f, 0), new(0.5f, 1), Middle, new(x, 0), new(width, 0));

    public static Place Center(float width, float height, float x = 0, float y = 0) =>
        Pinned(Middle, width, height, x, y);

    public static Place Top(float width, float height, float down, float x = 0) =>
        Pinned(new(0.5f, 1), width, height, x, -down);

    public static Place Bottom(float width, float height, float up, float x = 0) =>
        Pinned(new(0.5f, 0), width, height, x, up);

    public static Place Left(float width, float height, float x, float y = 0) =>
        Pinned(new(0, 0.5f), width, height, x, y);

    public static Place Right(float width, float height, float x, float y = 0) =>
        Pinned(new(1, 0.5f), width, height, -x, y);

    public static Place TopLeft(float width, float height, float x, float down) =>
        Pinned(new(0, 1), width, height, x, -down);

    public static Place TopRight(float width, float height, float x, float down) =>
        Pinned(Vector2.One, width, height, -x, -down);

    /// <summary>The parent's full width, hanging by its top edge: it grows downward when its height changes.</summary>
    public static Place Hanging(float height = 0, float down = 0, float margin = 0) =>
        new(new(0, 1), Vector2.One, new(0.5f, 1), new(0, -down), new(-2 * margin, height));

    /// <summary>
    /// The parent's full width, standing on its bottom edge: it grows upward when its height changes.
    /// </summary>
    public static Place Standing(float height = 0, float up = 0, float margin = 0) =>
        new(Vector2.Zero, new(1, 0), new(0.5f, 0), new(0, up), new(-2 * margin, height));

    internal Vector2 SizeIn(Vector2 parentSize) => (AnchorMax - AnchorMin) * parentSize + SizeOffset;

    /// <summary>Where the pivot is, counted from the parent's bottom left corner.</summary>
    internal Vector2 PivotIn(Vector2 parentSize) => Vector2.Lerp(AnchorMin, AnchorMax, Pivot) * parentSize + Position;

    private static Place Pinned(Vector2 anchor, float width, float height, float x, float y) =>
        new(anchor, anchor, Middle, new(x, y), new(width, height));
}
