namespace Brevane.Tools;

/// <summary>The kinds of device that <see cref="DeviceInfoTools"/> tells apart.</summary>
public enum EDeviceType
{
    Phone = 0,
    Tablet = 1,
}
