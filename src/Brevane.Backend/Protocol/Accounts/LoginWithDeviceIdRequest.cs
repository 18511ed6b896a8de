namespace Brevane.Backend;

/// <summary>Logs in to the account that a device is linked to.</summary>
/// <param name="AndroidDeviceId">The device's secret, of 16 to 128 characters.</param>
public sealed record LoginWithDeviceIdRequest(
    string TitleId, string AndroidDeviceId, string AndroidDevice, string OS, bool CreateAccount) : IRequest<Session>;
