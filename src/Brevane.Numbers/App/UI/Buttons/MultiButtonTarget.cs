namespace Brevane.UI;

/// <summary>A part that ignores the pointer and changes its look only when its <see cref="MultiButton"/> says so.</summary>
public sealed class MultiButtonTarget : FlatButton
{
    public MultiButtonTarget() => Enabled = CatchesPointer = false;

    internal void Follow(ButtonState state, bool interactable)
    {
        Interactable = interactable;
        ShowState(state);
    }
}
