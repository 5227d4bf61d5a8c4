/*
 * Keeps a value's concrete type in the JSON, so that a member declared as object or as an abstract
 * type can be read back. For decides from the declared type whether that is needed, WriteJson
 * wraps the value and ReadJson unwraps it. Both look the name up in SavedTypes, so a type must be
 * registered before it is written or read.
 */
using System.Collections;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Corvane;

/// <summary>Writes a value whose declaration doesn't tell its type as <c>{"$type": name, "$value": value}</c>.</summary>
internal sealed class TypeMarker : JsonConverter
{
    private const string TypeKey = "$type";
    private const string ValueKey = "$value";

    public static TypeMarker? For(Type? declared) =>
        declared == typeof(object) || declared is { IsAbstract: true } && !declared.IsAssignableTo(typeof(IEnumerable))
            ? new()
            : null;

    /// <summary>
    /// Accepting all types suits a converter set on single members; in a serializer's own list, the
    /// nested Serialize call would come back here without end.
    /// </summary>
    public override bool CanConvert(Type type) => true;

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        var name = SavedTypes.NameOf(value!.GetType());
        // Checked before the first token, so a refusal leaves no half-written object.
        if (SavedTypes.Find(name) == null)
            throw new JsonSerializationException($"{name} is not registered, and could not be read back.");
        writer.WriteStartObject();
        writer.WritePropertyName(TypeKey);
        writer.WriteValue(name);
        writer.WritePropertyName(ValueKey);
        serializer.Serialize(writer, value);
        writer.WriteEndObject();
    }

    public override object? ReadJson(JsonReader reader, Type declared, object? existing, JsonSerializer serializer)
    {
        // Consumes the whole value, so reading can go on behind it even when it is dropped.
        var token = JToken.Load(reader);
        if (token.Type == JTokenType.Null)
            return null;
        var name = ((token as JObject)?[TypeKey] as JValue)?.Value as string ?? "";
        if (SavedTypes.Find(name) is { } type && type.IsAssignableTo(declared))
            return token[ValueKey]?.ToObject(type, serializer);
        string problem = $"The saved value at {reader.Path} is left out: its type \"{name}\" is not registered.";
        if (!SaveLoading.Tolerates(token, reader.Path, problem))
            Log.Error(problem);
        return null;
    }
}
