namespace Brevane.Look;

/// <summary>A button on a slab. It sinks onto its lip while it is pressed, and fades while it is disabled.</summary>
public class SlabButton : Button
{
    private const float DisabledAlpha = 0.4f;

    public SlabButton(Color color, float radius = Theme.ButtonRadius)
    {
        Slab = Add(new Slab(color, radius));
        Top = Slab.Add(new SceneObject { Place = Place.Fill(0, 0, 0, Theme.Lip) });
    }

    public Slab Slab { get; }

    /// <summary>What sits on the slab and sinks with it. The button's own children stay where they are.</summary>
    public IReadOnlyList<SceneObject> Face
    {
        get => Top.Children;
        init => Top.Add([.. value]);
    }

    protected SceneObject Top { get; }

    protected override void ShowState(ButtonState state)
    {
        Slab.IsSunk = state == ButtonState.Pressed;
        Slab.Alpha = state == ButtonState.Disabled ? DisabledAlpha : 1;
        Top.Position = new Vector2(0, Slab.IsSunk ? -Theme.Lip / 2 : Theme.Lip / 2);
    }
}
