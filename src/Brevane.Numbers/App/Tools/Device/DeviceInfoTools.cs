using Brevane.Dev;

namespace Brevane.Tools;

/// <summary>What kind of device the game runs on.</summary>
public static class DeviceInfoTools
{
    private const float PhoneAspectRatio = 2;
    private const float LargestPhoneInches = 6.5f;

    /// <summary>Drawing needs no texture format of the graphics device, so only a tester can make one weak.</summary>
    public static bool IsWeakDevice => DevProperties.ForceWeakDevice;

    public static EDeviceType DeviceType
    {
        get
        {
            var inches = new Vector2(ScreenInfoTools.Width, ScreenInfoTools.Height) / Viewport.Dpi;
            var aspectRatio = Math.Max(inches.X, inches.Y) / Math.Min(inches.X, inches.Y);
            var isTablet = aspectRatio < PhoneAspectRatio && inches.Length() > LargestPhoneInches;
            return isTablet ? EDeviceType.Tablet : EDeviceType.Phone;
        }
    }

    public static bool IsPhone => DeviceType == EDeviceType.Phone;

    public static bool IsTablet => DeviceType == EDeviceType.Tablet;
}
