namespace Brevane.Look;

/// <summary>The canvas orders, back to front.</summary>
public static class Layers
{
    public const int Game = 0;
    public const int Menu = 10;

    /// <summary>The coins counter, which the menu and the game share.</summary>
    public const int Wallet = 20;

    public const int Tutorial = 30;
    public const int Banner = 50;

    /// <summary>All popups; the one shown last is in front.</summary>
    public const int Popup = 100;

    /// <summary>Effects that fly over popups, such as coins on their way to the counter.</summary>
    public const int Effects = 150;

    public const int Fade = 200;

    /// <summary>What stands in for the device's own screens: ads, the store's sheet, the social login.</summary>
    public const int SystemSheet = 1000;

    public const int Toast = 2000;
    public const int Developer = 10000;
}
