/*
 * Builds the overlay's skin from the game's own text styles and theme colours, changing only the
 * text sizes and the background's opacity; the overlay looks its skin up under Path.
 */
namespace Brevane.Dev;

/// <summary>The game's theme at the scale of the developer overlay.</summary>
public static class DebugSkin
{
    public const string Path = "GUI/DebugSkin";

    public static GuiSkin Create() => new()
    {
        Text = TextStyle.Body with { Size = 14 },
        ButtonText = TextStyle.Strong with { Size = 14 },
        SmallPrint = TextStyle.Caption with { Size = 11 },
        Background = Theme.Well.WithAlpha(0.96f),
        Box = Theme.Lane,
        Control = Theme.Raised,
        Accent = Theme.Video,
        Warning = Theme.Gold,
        Error = Theme.Warning,
    };
}
