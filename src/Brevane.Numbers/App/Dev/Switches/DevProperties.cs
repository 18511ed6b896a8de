using Brevane.Analytics;

namespace Brevane.Dev;

/// <summary>The developer switches.</summary>
public static class DevProperties
{
    /// <summary>Paid actions happen without taking coins.</summary>
    public static DebugBooleanField UnlimCoins => field ??= new("UnlimCoins");

    public static DebugBooleanField ForceWeakDevice => field ??= new("ForceWeakDevice");

    /// <summary>Scores go to the testers' weekly board.</summary>
    public static DebugBooleanField LeaderboardTest => field ??= new("LeaderboardTest");

    /// <summary>Whether analytics are sent; by default they are for everyone but developers.</summary>
    public static DebugEnumField<EDevAnalytics> DevAnalytics => field ??= new("DevAnalytics");

    /// <summary>How much of each analytics event is logged.</summary>
    public static DebugEnumField<EDevAnalytics> DevAnalyticLogs => field ??= new("DevAnalyticLogs");

    /// <summary>The path of an empty file whose presence switches the overlay on at start.</summary>
    public static string EnableByDefaultFileName => Path.Combine(Application.DataFolder, "devUIbyDefault.bin");

    public static bool CheckEnableByDefaultFile => File.Exists(EnableByDefaultFileName);

    /// <summary>Changing this makes or deletes the marker file. It changes even where the file can't.</summary>
    public static bool IsEnableByDefault
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            try
            {
                if (!value)
                    File.Delete(EnableByDefaultFileName);
                else if (!CheckEnableByDefaultFile)
                    File.WriteAllBytes(EnableByDefaultFileName, []);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"DevProperties -> IsEnableByDefault -> {exception.Message}");
            }
        }
    }
}
