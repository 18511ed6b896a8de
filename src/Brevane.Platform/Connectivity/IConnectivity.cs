namespace Brevane.Platform;

/// <summary>What the device can tell about being online.</summary>
public interface IConnectivity
{
    /// <summary>Whether the device is on some network, which says nothing of what can be reached through it.</summary>
    bool HasNetwork { get; }

    /// <summary>The host that the game's backend runs on.</summary>
    string BackendHost { get; }

    /// <summary>Sends an echo request without blocking.</summary>
    /// <returns>The round trip in milliseconds, or a negative number when no answer came. It never fails.</returns>
    Task<long> Echo(string address, TimeSpan timeout);
}
