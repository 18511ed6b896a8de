using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brevane.Testing;

/// <summary>What a sound value has turned into, and a few words on how.</summary>
public sealed record Damage(string What, object Value)
{
    private const int Huge = 100_000;
    private const int Deep = 5_000;

    /// <summary>The rest of a long list or map is read by the same code as its beginning.</summary>
    private const int EntriesTried = 2;
    private const int LongestRecord = 30;

    private static IEnumerable<Damage> Numbers =>
        new[] { 0, -1, 101, int.MinValue, int.MaxValue }.Select(number => new Damage($"{number}", number));

    private static IEnumerable<Damage> Dates =>
        [new("the first date", "00010101000000000"), new("the last date", "99991231235959999")];

    private static IEnumerable<Damage> JsonValues =>
    [
        .. Numbers.Select(number => number with { Value = number.What }),
        .. new[] { "null", "true", "\"\"", "\"junk\"", "[]", "{}", "[null]", "3e38", "1e999", "NaN", "9999999999" }
            .Select(json => new Damage(json, json)),
        new("huge", $"\"{new string('9', Huge)}\""),
        new("deep", new string('[', Deep) + new string(']', Deep)),
    ];

    /// <param name="sound">None for a preference that has never been written, whose type is anyone's guess.</param>
    public static IEnumerable<Damage> OfPreference(object? sound) => sound switch
    {
        int => [.. Numbers, new("a text", "7"), new("a real", float.PositiveInfinity)],
        string text when IsJson(text) => [new("a number", 7), .. OfText(text)],
        string text => [new("a number", 7), .. Dates, .. OfPlainText(text)],
        _ => [.. Numbers, .. Dates, new("junk", "junk")],
    };

    /// <summary>Texts in place of a remote value or a file. JSON is damaged as a whole and member by member.</summary>
    public static IEnumerable<Damage> OfText(string sound) => IsJson(sound)
        ? [.. OfPlainText(sound), .. Cuts(sound), .. OfMembers(sound)]
        : [.. OfPlainText(sound), .. JsonValues.Where(json => json.What is not ("huge" or "deep"))];

    /// <summary>Well-formed JSON, with the whole or one member at any depth replaced.</summary>
    public static IEnumerable<Damage> OfMembers(string sound) =>
        from member in Members(JToken.Parse(sound))
        from json in Replacements(member)
        select new Damage($"{member.Path} = {json.What}", Replace(member, (string)json.Value));

    public static IEnumerable<Damage> OfBytes(byte[] sound) =>
    [
        new("empty", Array.Empty<byte>()),
        new("cut short", sound[..(sound.Length / 2)]),
        new("zeroed from the middle", sound.Select((value, at) => at < sound.Length / 2 ? value : (byte)0).ToArray()),
        new("overwritten", sound.Select((_, at) => (byte)(at * 37)).ToArray()),
    ];

    private static bool IsJson(string text) => text is ['{' or '[', ..];

    private static IEnumerable<Damage> OfPlainText(string sound) =>
        [new("empty", ""), new("cut short", sound[..(sound.Length / 2)]), new("huge", new string('9', Huge))];

    private static IEnumerable<Damage> Cuts(string sound) =>
        from length in new[] { 1, 9, sound.Length / 3, sound.Length - 2, sound.Length - 1 }
        select new Damage($"cut after {length}", sound[..Math.Min(length, sound.Length)]);

    /// <summary>The JSON that may stand in a member's place. A text that holds JSON is damaged inside, too.</summary>
    private static IEnumerable<Damage> Replacements(JToken member) => JsonValues.Concat(member switch
    {
        { Type: JTokenType.Date } =>
            [new("the first date", "\"0001-01-01T00:00:00Z\""), new("the last date", "\"9999-12-31T23:59:59Z\"")],
        JValue { Value: string text } when IsJson(text) =>
            OfText(text).Select(inner => new Damage($"({inner.What})", JsonConvert.ToString(inner.Value))),
        _ => [],
    });

    private static IEnumerable<JToken> Members(JToken token)
    {
        var children = token switch
        {
            JObject { Count: <= LongestRecord } record => record.PropertyValues(),
            JObject map => map.PropertyValues().Take(EntriesTried),
            _ => token.Children().Take(EntriesTried),
        };
        return children.SelectMany(Members).Prepend(token);
    }

    private static string Replace(JToken member, string json)
    {
        if (member.Parent is null)
            return json;

        var copy = member.Root.DeepClone();
        copy.SelectToken(member.Path)?.Replace(new JRaw(json));
        return copy.ToString(Formatting.None);
    }
}
