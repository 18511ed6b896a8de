using Brevane.Platform;

namespace Brevane.Testing;

// What the analytics services were given, read back from their file.
public sealed partial class HeadlessGame
{
    /// <summary>Every delivery to every service since the last call, oldest first.</summary>
    public List<AnalyticsDelivery> TakeDeliveries()
    {
        var path = Path.Combine(Device.DataFolder, AnalyticsServices.FileName);
        List<AnalyticsDelivery> deliveries = [];
        foreach (var file in new[] { path + ".1", path }.Where(File.Exists))
        {
            deliveries.AddRange(File.ReadLines(file).Select(AnalyticsDelivery.Parse));
            File.Delete(file);
        }

        return deliveries;
    }

    /// <summary>The events and payments since the last call, each once: the metrics service hears them all.</summary>
    public List<AnalyticsDelivery> TakeAnalytics() =>
        TakeDeliveries().FindAll(delivery => delivery.Service == "metrics");
}
