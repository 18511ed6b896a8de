namespace Brevane.UI;

/// <summary>A part that ignores the pointer and takes its look from its <see cref="MultiButton"/>.</summary>
public sealed class MultiButtonTarget : FlatButton
{
    public MultiButtonTarget() => Enabled = CatchesPointer = false;

    internal void Follow(ButtonState state, bool interactable)
    {
        Interactable = interactable;
        ShowState(state);
    }
}
