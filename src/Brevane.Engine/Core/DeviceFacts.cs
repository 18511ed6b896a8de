namespace Brevane.Engine;

/// <summary>What a game may know about the device.</summary>
/// <param name="Language">The system language's two-letter code, such as "en".</param>
public sealed record DeviceFacts(string Model, string OperatingSystem, string Language);
