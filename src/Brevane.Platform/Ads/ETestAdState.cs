namespace Brevane.Platform;

/// <summary>Where the test network, or one of its ad units, stands.</summary>
public enum ETestAdState
{
    Idle,
    Loading,
    Failed,
    Ready,
    Showing,
}
