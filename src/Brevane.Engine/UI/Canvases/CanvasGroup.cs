namespace Brevane.Engine.UI;

/// <summary>A subtree whose input is switched as one.</summary>
public class CanvasGroup : SceneObject
{
    /// <summary>While false, the controls inside still stop the pointer, but don't react.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While false, the pointer passes through the whole subtree.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal static bool AllowInput(SceneObject? control) =>
        control is null || (control is not CanvasGroup { Interactable: false } && AllowInput(control.Parent));
}
