namespace Brevane.Platform;

/// <summary>What an ad network tells about itself once it is ready.</summary>
/// <param name="ConsentDialogState">Whether the player has to be asked before ads are personalised.</param>
public sealed record AdNetworkConfiguration(string ConsentDialogState);
