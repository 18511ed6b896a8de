namespace Brevane.Engine.UI;

/// <summary>
/// The one pointer, which behaves as a finger: it doesn't exist until it is pressed. A host reports it in screen
/// pixels with y growing upward, and the next frame delivers the events.
/// </summary>
public static class Pointer
{
    private static Touch? _touch;

    /// <summary>Where the pointer was last, in screen pixels.</summary>
    public static Vector2 ScreenPosition { get; private set; }

    private static Queue<Action> Reports => field ??= [];

    public static void Press(Vector2 screenPoint) => Report(screenPoint, point =>
    {
        _touch?.Release();
        _touch = new Touch(point);
        _touch.Press();
    });

    public static void Move(Vector2 screenPoint) => Report(screenPoint, point => _touch?.MoveTo(point));

    public static void Release(Vector2 screenPoint) => Report(screenPoint, point =>
    {
        var touch = _touch;
        _touch = null;
        touch?.MoveTo(point);
        touch?.Release();
    });

    /// <param name="notches">Positive away from the player.</param>
    public static void Scroll(Vector2 screenPoint, float notches) =>
        Report(screenPoint, point => Raycast.Top(point)?.FindAbove<IWheelHandler>()?.OnWheel(notches));

    internal static void Deliver()
    {
        while (Reports.TryDequeue(out var report))
            Faults.Contain(report);

        // Things move and appear under a finger that holds still.
        _touch?.UpdateEntered();
    }

    private static void Report(Vector2 screenPoint, Action<Vector2> deliver) => Reports.Enqueue(() =>
    {
        ScreenPosition = screenPoint;
        deliver(screenPoint / Viewport.PixelsPerUnit);
    });
}
