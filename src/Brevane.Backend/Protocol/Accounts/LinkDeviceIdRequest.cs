namespace Brevane.Backend;

/// <summary>Adds a device to those that log in to the account.</summary>
/// <param name="ForceLink">Takes the device from another account that has it.</param>
public sealed record LinkDeviceIdRequest(string AndroidDeviceId, string AndroidDevice, string OS, bool ForceLink)
    : IRequest<Done>;
