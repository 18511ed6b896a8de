using Brevane.Engine.UI;

namespace Brevane.Engine;

/// <summary>The type and colours of the developer tools.</summary>
public sealed class GuiSkin : ConfigAsset
{
    public const float ControlHeight = 32;
    public const float Gap = 5;
    public const float Radius = 7;
    public const float DisabledAlpha = 0.4f;

    public required TextStyle Text { get; init; }

    public required TextStyle ButtonText { get; init; }

    public required TextStyle SmallPrint { get; init; }

    public required Color Background { get; init; }

    public required Color Box { get; init; }

    public required Color Control { get; init; }

    /// <summary>A chosen option, a toggle that is on, and the filled part of a slider.</summary>
    public required Color Accent { get; init; }

    public required Color Warning { get; init; }

    public required Color Error { get; init; }
}
