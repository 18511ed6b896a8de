namespace Brevane.Look;

/// <summary>The game's colours by role, and the measures that every screen shares.</summary>
public static class Theme
{
    /// <summary>The height of the darker edge under every slab.</summary>
    public const float Lip = 10;

    /// <summary>The smallest side of anything that can be tapped.</summary>
    public const float MinTarget = 96;

    public const float ButtonRadius = 38;
    public const float CardRadius = 36;
    public const float PanelRadius = 60;

    public static readonly Color Background = Color.Hex(0x10142e);

    /// <summary>What lies deepest: the board, pills and backdrops. Also the text on bright colours.</summary>
    public static readonly Color Well = Color.Hex(0x090c20);

    public static readonly Color Lane = Color.Hex(0x151a3a);
    public static readonly Color Panel = Color.Hex(0x232a55);
    public static readonly Color Raised = Color.Hex(0x333c72);
    public static readonly Color Text = Color.Hex(0xf5f7ff);
    public static readonly Color MutedText = Color.Hex(0x9aa3d4);

    /// <summary>Coins and prizes.</summary>
    public static readonly Color Gold = Color.Hex(0xffc94d);

    /// <summary>Go and buy.</summary>
    public static readonly Color Go = Color.Hex(0x3fcf8e);

    /// <summary>Videos, and the player's own row.</summary>
    public static readonly Color Video = Color.Hex(0x7c6cf6);

    /// <summary>Badges and warnings.</summary>
    public static readonly Color Warning = Color.Hex(0xff6b7d);

    /// <summary>The text colour that reads on a surface.</summary>
    public static Color TextOn(Color surface) => surface.Luminance > 0.665f ? Well : Text;
}
