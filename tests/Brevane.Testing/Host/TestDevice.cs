using Microsoft.Extensions.Time.Testing;

namespace Brevane.Testing;

/// <summary>
/// What outlasts a run: the clock, the preferences and the data folder. Start a second game on the same device to
/// see what the first one left behind.
/// </summary>
public sealed class TestDevice : IDisposable
{
    /// <summary>Starts on a Wednesday noon, in a time zone that is UTC.</summary>
    public FakeTimeProvider Clock { get; init; } = new(new DateTimeOffset(2026, 3, 4, 12, 0, 0, TimeSpan.Zero));

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("numbers-test-").FullName;

    /// <summary>The file from which the embedded backend serves remote values.</summary>
    public string RemoteValuesPath => Path.Combine(DataFolder, "remote-config.json");

    /// <summary>The system language's two-letter code.</summary>
    public string Language { get; set; } = "en";

    public int Seed { get; set; } = 1;

    public List<Uri> OpenedAddresses { get; } = [];

    /// <summary>
    /// What a run has saved: a game changes its preferences in memory and writes them here with each save.
    /// </summary>
    public MemoryPreferenceStore Preferences { get; } = new();

    /// <summary>Stands between the game and its preferences: a benchmark writes them to a real file as well.</summary>
    public Func<IPreferenceStore, IPreferenceStore> PreferencesOfGame { get; init; } = store => store;

    public void Dispose() => Directory.Delete(DataFolder, recursive: true);

    internal Host CreateHost(IPreferenceStore preferences) => new()
    {
        Clock = Clock,
        Seed = Seed,
        DataFolder = DataFolder,
        Preferences = PreferencesOfGame(preferences),
        Device = new DeviceFacts("Test phone", "Test system", Language),
        OpenAddress = OpenedAddresses.Add,
    };
}
