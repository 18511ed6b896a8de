namespace Brevane.Engine.UI;

/// <summary>
/// A window on content that is larger than it, moved by dragging and by the wheel. The content glides on after a
/// fling and springs back when pulled past an end. While the component is disabled, the player can't move it.
/// </summary>
public class ScrollArea : Component, IDragHandler, IWheelHandler
{
    private const float WheelStep = 160;

    /// <summary>The share of its speed that a gliding content keeps after one second.</summary>
    private const float Glide = 0.135f;

    private const float SpringRate = 14;
    private const float RestingSpeed = 12;

    /// <summary>The share of a drag that moves the content once it is past an end.</summary>
    private const float Stretch = 0.35f;

    private (Vector2 Pointer, Vector2 Content)? _dragStart;
    private Vector2 _velocity;
    private Vector2 _lastPosition;

    /// <param name="content">
    /// Hung from the top. Its height is its own business: a layout group's follows its children.
    /// </param>
    public ScrollArea(SceneObject content)
    {
        CatchesPointer = true;
        ClipsChildren = true;
        Content = Add(content);
        var (size, topLeft) = (content.Place.SizeOffset, Vector2.UnitY);
        content.Place = content.Place.AnchorMin.X == content.Place.AnchorMax.X
            ? new Place(topLeft, topLeft, topLeft, Vector2.Zero, size)
            : Place.Hanging(size.Y, margin: -size.X / 2);
    }

    /// <summary>Raised in every frame in which the content has moved, whoever moved it.</summary>
    public event Action? onScroll;

    /// <summary>What scrolls. Its y position is how far it has moved up: 0 at the top of the list.</summary>
    public SceneObject Content { get; }

    public bool Vertical { get; init; } = true;

    public bool Horizontal { get; init; }

    /// <summary>How far the content can move up.</summary>
    public float MaxOffset => Math.Max(Content.Size.Y - Size.Y, 0);

    /// <summary>Stops any glide and moves the content that far up, within its ends.</summary>
    public void JumpTo(float offset)
    {
        Arrangement.Settle();
        StopMovement();
        Content.Position = Clamp(Content.Position with { Y = offset });
        ReportScroll();
    }

    public void StopMovement() => _velocity = Vector2.Zero;

    public void OnDragStart(PointerEvent pointer)
    {
        if (IsRunning)
            _dragStart = (ToLocal(pointer.Position), Content.Position);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_dragStart is not { } start)
            return;

        var axes = new Vector2(Horizontal ? 1 : 0, Vertical ? 1 : 0);
        var wanted = start.Content + (ToLocal(pointer.Position) - start.Pointer) * axes;
        Content.Position = Vector2.Lerp(Clamp(wanted), wanted, Stretch);
    }

    public void OnDragEnd(PointerEvent pointer) => _dragStart = null;

    void IWheelHandler.OnWheel(float notches)
    {
        if (IsRunning && _dragStart is null)
            JumpTo(Content.Position.Y - notches * WheelStep);
    }

    protected override void OnDisabled()
    {
        _dragStart = null;
        StopMovement();
    }

    protected override void OnFrame()
    {
        var seconds = Time.RealDelta;
        if (_dragStart is null)
            Coast(seconds);
        else if (seconds > 0)
            FollowDrag((Content.Position - _lastPosition) / seconds, seconds);

        ReportScroll();
    }

    protected virtual void OnScrolled() => onScroll?.Invoke();

    private Vector2 Clamp(Vector2 position) =>
        Vector2.Clamp(position, new Vector2(Math.Min(Size.X - Content.Size.X, 0), 0), new Vector2(0, MaxOffset));

    // Smoothed over a few frames, since a mouse reports in bursts.
    private void FollowDrag(Vector2 speed, float seconds) =>
        _velocity = Vector2.Lerp(_velocity, speed, Math.Min(seconds * 20, 1));

    private void Coast(float seconds)
    {
        var position = Content.Position + _velocity * seconds;
        var overshoot = position - Clamp(position);
        var spring = MathF.Exp(-SpringRate * seconds);

        _velocity *= overshoot == Vector2.Zero ? MathF.Pow(Glide, seconds) : spring * spring;
        if (_velocity.Length() < RestingSpeed)
            StopMovement();

        Content.Position = overshoot.Length() < 0.5f ? Clamp(position) : Clamp(position) + overshoot * spring;
    }

    private void ReportScroll()
    {
        if (Content.Position == _lastPosition)
            return;

        _lastPosition = Content.Position;
        OnScrolled();
    }
}
