namespace Brevane.Engine;

// Where an object is. Nothing is cached: trees are shallow, and a walk to the root can never be stale.
public partial class SceneObject
{
    private Place _place = Place.Fill();

    /// <summary>The object's rectangle within its parent's. By default it fills it.</summary>
    public Place Place
    {
        get => _place;
        set
        {
            var resized = value.SizeOffset != _place.SizeOffset;
            if (Change(ref _place, value) && resized)
                Parent?.OnChildrenChanged();
        }
    }

    /// <summary>The anchored position: how far the pivot is from its anchor, with y growing upward.</summary>
    public Vector2 Position
    {
        get => _place.Position;
        set => Place = _place with { Position = value };
    }

    /// <summary>The size before scaling.</summary>
    public Vector2 Size
    {
        get => Parent is null ? Viewport.WorldSize : _place.SizeIn(Parent.Size);
        set => Place = _place with { SizeOffset = value - (_place.AnchorMax - _place.AnchorMin) * ParentSize };
    }

    /// <summary>The uniform scale about the pivot.</summary>
    public float Scale { get; set => Change(ref field, value); } = 1;

    /// <summary>Degrees anticlockwise about the pivot.</summary>
    public float Rotation { get; set => Change(ref field, value); }

    /// <summary>Where the pivot is in the world.</summary>
    public Vector2 WorldPosition
    {
        get => ToWorld(Size * _place.Pivot);
        set => Position += (Parent?.ToLocal(value) ?? value) - _place.PivotIn(ParentSize);
    }

    /// <summary>Where the middle of the rectangle is in the world.</summary>
    public Vector2 WorldCenter => ToWorld(Size / 2);

    /// <summary>Maps points counted from the rectangle's bottom left corner into the world.</summary>
    internal Matrix3x2 LocalToWorld =>
        Parent is null ? Matrix3x2.Identity : LocalToParent(Parent.Size) * Parent.LocalToWorld;

    private Vector2 ParentSize => Parent?.Size ?? Viewport.WorldSize;

    /// <summary>The world point of a point counted from the rectangle's bottom left corner.</summary>
    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>A world point counted from the rectangle's bottom left corner; zero while the scale is.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    internal Matrix3x2 LocalToParent(Vector2 parentSize)
    {
        var matrix = Rotation == 0 ? Matrix3x2.Identity : Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        matrix *= Scale;
        var pivot = _place.SizeIn(parentSize) * _place.Pivot;
        matrix.Translation = _place.PivotIn(parentSize) - Vector2.TransformNormal(pivot, matrix);
        return matrix;
    }

    /// <summary>Asks for the picture to be drawn again, if this object is part of it.</summary>
    protected void Invalidate()
    {
        if (IsActiveInScene)
            Stage.Invalidate();
    }

    /// <summary>Stores a value that the picture depends on.</summary>
    /// <returns>Whether it differs from the old one.</returns>
    protected bool Change<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return false;

        storage = value;
        Invalidate();
        return true;
    }
}
