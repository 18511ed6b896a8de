namespace Brevane.Platform;

/// <summary>The five services that the game reports to.</summary>
/// <param name="Engine">The one that comes with the engine.</param>
/// <param name="Suite">The analytics of the suite that also serves the remote values.</param>
/// <param name="Social">The social network's.</param>
/// <param name="Metrics">Product metrics; the only service that hears every event.</param>
/// <param name="Attribution">Credits purchases to advertising campaigns.</param>
public sealed record AnalyticsServices(
    IAnalyticsService Engine,
    IAnalyticsService Suite,
    IAnalyticsService Social,
    IAnalyticsService Metrics,
    IAnalyticsService Attribution)
{
    public const string FileName = "analytics.jsonl";

    /// <summary>Services that share one file in the data folder. Nothing leaves the machine.</summary>
    public static AnalyticsServices ForDesktop()
    {
        var file = new RotatingFile(Path.Combine(Application.DataFolder, FileName));
        return new(
            new FileAnalyticsService("engine", file),
            new FileAnalyticsService("suite", file),
            new FileAnalyticsService("social", file),
            new FileAnalyticsService("metrics", file),
            new FileAnalyticsService("attribution", file));
    }
}
