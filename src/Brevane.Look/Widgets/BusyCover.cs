namespace Brevane.Look;

/// <summary>Dims its parent, stops the pointer and spins while the player waits. It starts inactive.</summary>
public sealed class BusyCover : Shape
{
    private const float DegreesASecond = 360;

    private readonly FilledRing _spinner;

    public BusyCover() : base(Theme.Well.WithAlpha(0.55f))
    {
        Active = false;
        CatchesPointer = true;
        _spinner = Add(new FilledRing { Place = Place.Center(130, 130), Amount = 0.7f, Color = Theme.Text });
    }

    protected override void OnFrame() =>
        _spinner.Rotation = (_spinner.Rotation - DegreesASecond * Time.RealDelta) % 360;
}
