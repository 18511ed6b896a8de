using System.Collections;
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brevane.Extensions;

/// <summary>
/// Reads a dictionary from a JSON object whose member names are names, in any letter case, or numbers of
/// <typeparamref name="T"/>. A member that carries it is also written as a plain JSON object.
/// </summary>
public sealed class DictionaryWithSpecialEnumKeyConverter<T> : JsonConverter where T : struct, Enum
{
    public override bool CanWrite => false;

    /// <summary>Any whole number converts, whether or not a member has it.</summary>
    public static bool TryToEnum(string? key, out T value)
    {
        if (int.TryParse(key, CultureInfo.InvariantCulture, out var number))
        {
            value = (T)Enum.ToObject(typeof(T), number);
            return true;
        }

        var name = Array.Find(Enum.GetNames<T>(), name => name.Equals(key, StringComparison.OrdinalIgnoreCase));
        return Enum.TryParse(name, out value);
    }

    public override bool CanConvert(Type objectType) => true;

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException();

    public override object? ReadJson(
        JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null)
            return null;

        var dictionary = (IDictionary)Activator.CreateInstance(objectType)!;
        foreach (var member in JObject.Load(reader).Properties())
        {
            var value = member.Value.ToObject(objectType.GenericTypeArguments[1], serializer);
            if (TryToEnum(member.Name, out var key))
                dictionary.Add(key, value);
        }

        return dictionary;
    }
}
