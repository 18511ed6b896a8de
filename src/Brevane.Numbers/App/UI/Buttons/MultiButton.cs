namespace Brevane.UI;

/// <summary>A button whose pressed and disabled looks spread to parts that lie elsewhere.</summary>
public sealed class MultiButton(params MultiButtonTarget[] targetGraphics) : FlatButton
{
    protected override void ShowState(ButtonState state)
    {
        base.ShowState(state);
        foreach (var target in targetGraphics.Where(target => target.IsAlive))
            target.Follow(state, Interactable);
    }
}
