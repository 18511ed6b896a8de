namespace Brevane.Look;

/// <summary>An open ring that turns while the player waits.</summary>
public sealed class Spinner : Component
{
    private const float DegreesASecond = 360;

    private readonly FilledRing _ring;

    public Spinner(Color color)
    {
        Place = Place.Center(130, 130);
        _ring = Add(new FilledRing { Amount = 0.7f, Color = color });
    }

    // Turning out of sight would have a still screen redrawn.
    protected override void OnFrame()
    {
        if (IsShown)
            _ring.Rotation = (_ring.Rotation - DegreesASecond * Time.RealDelta) % 360;
    }
}
