namespace Brevane.Engine.UI;

/// <summary>
/// Places its active children and takes the size they need. In a row or a column, a child that fills the group, as
/// any does that was given no place, is left alone: that is how a group gets a background.
/// </summary>
public abstract class LayoutGroup : SceneObject, IArranged
{
    /// <summary>The gap between neighbours.</summary>
    public float Spacing { get; init; }

    /// <summary>The room before the first child and after the last.</summary>
    public (float Start, float End) Padding { get; init; }

    void IArranged.Arrange() => Arrange([.. Children.Where(child => child.Active)]);

    private protected abstract void Arrange(List<SceneObject> items);

    private protected override void OnChildrenChanged() => Arrangement.Request(this);

    /// <summary>Lines the items up along one axis, keeping their sizes and what they have across it.</summary>
    /// <param name="axis">0 for left to right, 1 for top to bottom.</param>
    private protected void LineUp(List<SceneObject> items, int axis)
    {
        items.RemoveAll(item => FillsGroup(item.Place));
        var used = Padding.Start;
        foreach (var item in items)
        {
            var (min, max, pivot, position, size) = item.Place;
            min[axis] = max[axis] = axis;
            position[axis] = axis == 0 ? used + pivot.X * size.X : -used - (1 - pivot.Y) * size.Y;
            item.Place = new Place(min, max, pivot, position, size);
            used += size[axis] + Spacing;
        }

        SetLength(axis, used - (items.Count > 0 ? Spacing : 0) + Padding.End);
    }

    private protected void SetLength(int axis, float length)
    {
        var size = Place.SizeOffset;
        size[axis] = length;
        Place = Place with { SizeOffset = size };
    }

    private static bool FillsGroup(Place place) => place.AnchorMax - place.AnchorMin == Vector2.One;
}
