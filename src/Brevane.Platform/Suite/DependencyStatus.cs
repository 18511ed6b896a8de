namespace Brevane.Platform;

/// <summary>Whether the device has what the service suite needs.</summary>
public enum DependencyStatus
{
    Available = 0,
    Unavailable = 1,
}
