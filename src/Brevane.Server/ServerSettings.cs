namespace Brevane.Server;

/// <summary>
/// The "Server" section of ASP.NET Core's configuration, as in the environment variable
/// <c>Server__LoginsPerMinute</c>.
/// </summary>
public sealed record ServerSettings
{
    private const string Section = "Server";

    // Far enough to rehearse any week of a player's life, and near enough that no date runs off the calendar.
    private static readonly TimeSpan LongestClockShift = TimeSpan.FromDays(100 * 365.25);

    /// <summary>How many logins one network address may try. Starting the game takes up to three.</summary>
    public int LoginsPerMinute { get; init; } = 30;

    /// <summary>How far the backend's clock is ahead of the machine's, for rehearsing the turn of a week.</summary>
    public TimeSpan ClockShift { get; init; }

    /// <summary>Reads the settings and checks each, so that a bad one stops the server before it listens.</summary>
    /// <exception cref="InvalidOperationException">A setting can't be read or is out of range.</exception>
    public static ServerSettings From(IConfigurationRoot configuration, IHostEnvironment environment)
    {
        CheckFiles(environment);
        CheckSectionInFiles(configuration);
        var section = configuration.GetSection(Section);
        CheckShapes(section);
        var settings = section.Get<ServerSettings>() ?? new ServerSettings();
        Check(settings.LoginsPerMinute >= 1, nameof(LoginsPerMinute), settings.LoginsPerMinute, "at least 1");
        Check(
            settings.ClockShift >= -LongestClockShift && settings.ClockShift <= LongestClockShift,
            nameof(ClockShift),
            settings.ClockShift,
            $"at most {LongestClockShift.TotalDays:0} days either way");

        return settings;
    }

    /// <summary>
    /// Refuses a folder in the place of a settings file, which ASP.NET Core takes for a file that isn't there.
    /// </summary>
    private static void CheckFiles(IHostEnvironment environment)
    {
        foreach (var name in new[] { "appsettings.json", $"appsettings.{environment.EnvironmentName}.json" })
        {
            if (Directory.Exists(Path.Combine(environment.ContentRootPath, name)))
                throw new InvalidOperationException($"{name} is a folder, but must be a file.");
        }
    }

    /// <summary>
    /// Refuses a settings file that gives the section as one value, which the binder would pass over. The same name in
    /// the environment is passed over too: hosts set a variable such as <c>SERVER=web01</c> for their own ends, and
    /// ASP.NET Core reads every variable.
    /// </summary>
    private static void CheckSectionInFiles(IConfigurationRoot configuration)
    {
        var inFile = configuration.Providers
            .OfType<FileConfigurationProvider>()
            .Any(file => file.TryGet(Section, out var value) && !string.IsNullOrEmpty(value));
        if (inFile)
            throw new InvalidOperationException($"The setting {Section} is one value, but must be a section.");
    }

    /// <summary>
    /// Refuses a setting that is not one value, such as a list in <c>appsettings.json</c>, which the binder would pass
    /// over and leave at its default.
    /// </summary>
    private static void CheckShapes(IConfigurationSection section)
    {
        // The binder matches names in any letter case.
        var names = typeof(ServerSettings).GetProperties()
            .Select(property => property.Name)
            .ToHashSet(StringComparer.OrdinalIgnoreCase);
        foreach (var setting in section.GetChildren())
        {
            if (names.Contains(setting.Key) && string.IsNullOrEmpty(setting.Value))
            {
                var shape = setting.GetChildren().Any() ? "a list or a section" : "empty";
                throw new InvalidOperationException($"The setting {setting.Path} is {shape}, but must be one value.");
            }
        }
    }

    private static void Check(bool isInRange, string name, object value, string range)
    {
        var complaint = FormattableString.Invariant($"The setting {Section}:{name} is {value}, but must be {range}.");
        if (!isInRange)
            throw new InvalidOperationException(complaint);
    }
}
