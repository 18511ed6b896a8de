namespace Brevane.Platform;

/// <summary>What goes wrong when the test network is asked to show a full-screen ad.</summary>
public enum EAdShowFault
{
    None,
    FailsToDisplay,

    /// <summary>Nothing is shown and nothing is reported for as long as the fault lasts.</summary>
    Stalls,
}
