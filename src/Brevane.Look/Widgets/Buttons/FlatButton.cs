namespace Brevane.Look;

/// <summary>A button without a slab: whatever it holds dims while it is pressed or disabled.</summary>
public class FlatButton : Button
{
    protected override void ShowState(ButtonState state) => Alpha = state switch
    {
        ButtonState.Pressed => 0.65f,
        ButtonState.Disabled => 0.4f,
        _ => 1,
    };
}
