namespace Brevane.Look;

/// <summary>Dims its parent, stops the pointer and spins while the player waits. It starts inactive.</summary>
public sealed class BusyCover : Shape
{
    public BusyCover() : base(Theme.Well.WithAlpha(0.55f))
    {
        Active = false;
        CatchesPointer = true;
        Add(new Spinner(Theme.Text));
    }
}
