/*
 * Turns each call into one JSON object and appends it as a line to a file that several services
 * can share, which is why each line names its service. The public methods only gather an event
 * name and its parameters. Write builds the line from them, and WriteValue decides whether a value
 * goes out as a number or as text.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Brevane.Platform;

/// <summary>Writes each delivery as one line of JSON: the service's name, the event and its parameters.</summary>
public sealed class FileAnalyticsService(string service, RotatingFile file) : IAnalyticsService
{
    public bool IsEnabled => true;

    // The key stays out of the file, which a player may hand to support.
    public void Start(string developerKey, string applicationId) => Write("start", [new("app_id", applicationId)]);

    /// <summary>
    /// Null parameters still give the line an empty "parameters" object.
    /// </summary>
    public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters) =>
        Write(name, parameters?.AsEnumerable() ?? []);

    public void LogPurchase(decimal price, string currency, string? productId)
    {
        List<KeyValuePair<string, object>> parameters = [new("price", price), new("currency", currency)];
        if (productId is not null)
            parameters.Add(new("productId", productId));

        Write("purchase", parameters);
    }

    public void SetUserProperty(string name, string value) => Write("user_property", [new(name, value)]);

    public void Flush()
    {
        // Every delivery is written through, so none is ever held back.
    }

    private static void WriteValue(Utf8JsonWriter json, object value)
    {
        // The invariant culture keeps the decimal point, so a price of 4.99 is written as the bare
        // number 4.99 even where the system's format is 4,99.
        var text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        if (value is int or long or decimal or float or double)
            json.WriteRawValue(text);
        else
            json.WriteStringValue(text);
    }

    private void Write(string name, IEnumerable<KeyValuePair<string, object>> parameters)
    {
        var line = new ArrayBufferWriter<byte>();
        // The writer buffers its output until it is disposed, so this block has to end before the
        // line is read.
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("service", service);
            json.WriteString("event", name);
            json.WriteStartObject("parameters");
            foreach (var (key, value) in parameters)
            {
                json.WritePropertyName(key);
                WriteValue(json, value);
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        file.AppendLine(Encoding.UTF8.GetString(line.WrittenSpan));
    }
}
