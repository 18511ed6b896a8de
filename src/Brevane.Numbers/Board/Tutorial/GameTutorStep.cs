using Brevane.Numbers.Screens.Game;

namespace Brevane.Numbers.Screens.Tutorial;

/// <summary>One step of a tutorial, with the cells it highlights, if any.</summary>
public sealed record GameTutorStep(BaseFieldCellData[]? Cells = null);
