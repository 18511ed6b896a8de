/*
 * Stores a dictionary as an array, which lets keys be whole JSON values rather than member names.
 * Keys and values pass through the calling serializer in both directions, so its other converters
 * and nested dictionaries work inside them. Reading builds an instance of the requested type and
 * fills it in array order.
 */
using System.Collections;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brevane.Extensions;

/// <summary>Writes any dictionary as an array of "Key" and "Value" objects, and reads it from that form only.</summary>
internal sealed class KeyValueArrayConverter : JsonConverter<IDictionary>
{
    public override void WriteJson(JsonWriter writer, IDictionary? value, JsonSerializer serializer)
    {
        writer.WriteStartArray();
        // A null dictionary has no enumerator, so the loop is skipped and an empty array is
        // written.
        for (var entry = value?.GetEnumerator(); entry?.MoveNext() == true;)
        {
            writer.WriteStartObject();
            writer.WritePropertyName("Key");
            serializer.Serialize(writer, entry.Key);
            writer.WritePropertyName("Value");
            serializer.Serialize(writer, entry.Value);
            writer.WriteEndObject();
        }

        writer.WriteEndArray();
    }

    public override IDictionary? ReadJson(
        JsonReader reader,
        Type objectType,
        IDictionary? existingValue,
        bool hasExistingValue,
        JsonSerializer serializer)
    {
        var token = JToken.Load(reader);
        if (token.Type == JTokenType.Null)
            return null;

        if (token is not JArray pairs)
            throw new JsonSerializationException($"Expected an array of Key and Value objects, not {token.Type}.");

        // The requested type itself must have the key and value types as its first two generic
        // arguments, and a public parameterless constructor.
        var (keyType, valueType) = (objectType.GenericTypeArguments[0], objectType.GenericTypeArguments[1]);
        var dictionary = (IDictionary)Activator.CreateInstance(objectType)!;
        foreach (var pair in pairs)
        {
            // A missing Value is an error, but a JSON null there is a token and passes. A missing
            // or null Key is rejected.
            if (pair is not JObject || pair["Value"] is not { } value || Read(pair["Key"], keyType) is not { } key)
                throw new JsonSerializationException($"Expected an object with a Key and a Value at '{pair.Path}'.");

            // The first pair wins: values 1 and then 2 under the same key leave 1.
            if (dictionary.Contains(key))
                Log.Warning($"Ignore pair with repeat key: {pair.ToString(Formatting.None)}");
            else
                dictionary.Add(key, Read(value, valueType));
        }

        return dictionary;

        object? Read(JToken? member, Type type) => member?.ToObject(type, serializer);
    }
}
