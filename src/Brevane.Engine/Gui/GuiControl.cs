namespace Brevane.Engine;

/// <summary>One control that a pass of <see cref="Gui"/> declared.</summary>
/// <param name="Value">A toggle's or an option's state as 0 or 1, or a slider's position between them.</param>
public readonly record struct GuiControl(GuiControlKind Kind, string Text, float Value, bool IsEnabled);
