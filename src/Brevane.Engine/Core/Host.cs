namespace Brevane.Engine;

/// <summary>Everything a run takes from the machine it runs on: a real window, or a test.</summary>
public sealed record Host
{
    public required TimeProvider Clock { get; init; }

    /// <summary>Seeds <see cref="Chance"/>.</summary>
    public required int Seed { get; init; }

    /// <summary>An existing folder for the player's files.</summary>
    public required string DataFolder { get; init; }

    public required IPreferenceStore Preferences { get; init; }

    public required DeviceFacts Device { get; init; }

    /// <summary>Shows a web page. Only ever called with an http or https address.</summary>
    public required Action<Uri> OpenAddress { get; init; }
}
