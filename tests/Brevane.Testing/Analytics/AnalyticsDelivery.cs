using System.Text.Json;

namespace Brevane.Testing;

/// <summary>One line of the analytics file: what one service was given, with every value as text.</summary>
public sealed record AnalyticsDelivery(string Service, string Event, OrderedDictionary<string, string> Parameters)
{
    public string this[string key] => Parameters[key];

    /// <summary>The event and its parameters in order, such as "RateUs_Complete gameday=0 result=5".</summary>
    public override string ToString() => Event + string.Concat(Parameters.Select(pair => $" {pair.Key}={pair.Value}"));

    internal static AnalyticsDelivery Parse(string line)
    {
        var root = JsonElement.Parse(line);
        var parameters = root.GetProperty("parameters").EnumerateObject()
            .Select(member => KeyValuePair.Create(member.Name, member.Value.ToString()));
        return new(root.GetProperty("service").ToString(), root.GetProperty("event").ToString(), new(parameters));
    }
}
