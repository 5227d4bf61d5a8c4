using System.Collections;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Corvane;

/// <summary>The types that a file may name: the primitives, and those registered. No other is ever made from a file.</summary>
public static class SavedTypes
{
    private static readonly Type[] Primitives =
    [
        typeof(bool),
        typeof(char),
        typeof(sbyte),
        typeof(byte),
        typeof(short),
        typeof(ushort),
        typeof(int),
        typeof(uint),
        typeof(long),
        typeof(ulong),
        typeof(float),
        typeof(double),
        typeof(decimal),
        typeof(string),
        typeof(DateTime),
    ];

    public static void Register(Type type) => Engine.Local<State>().ByName[NameOf(type)] = type;

    internal static Type? Find(string name) => Engine.Local<State>().ByName.GetValueOrDefault(name);

    // Unlike the full name, this holds no assembly versions, so files outlive an update.
    internal static string NameOf(Type type) => type.ToString();

    private sealed class State
    {
        public Dictionary<string, Type> ByName { get; } = Primitives.ToDictionary(NameOf);
    }
}

/// <summary>Writes a value whose declaration doesn't tell its type as <c>{"$type": name, "$value": value}</c>.</summary>
internal sealed class TypeMarker : JsonConverter
{
    private const string TypeKey = "$type";
    private const string ValueKey = "$value";
    private const int LongestPath = 1000;

    public static TypeMarker? For(Type? declared) =>
        declared == typeof(object) || declared is { IsAbstract: true } && !declared.IsAssignableTo(typeof(IEnumerable))
            ? new()
            : null;

    public override bool CanConvert(Type type) => true;

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        var name = SavedTypes.NameOf(value!.GetType());
        if (SavedTypes.Find(name) == null)
            throw new JsonSerializationException($"{name} is not registered, and could not be read back.");
        // Each marked value starts the serializer afresh, which hides a loop from it.
        if (writer.Path.Length > LongestPath)
            throw new JsonSerializationException($"A {name} holds itself, or is nested too deeply.");
        writer.WriteStartObject();
        writer.WritePropertyName(TypeKey);
        writer.WriteValue(name);
        writer.WritePropertyName(ValueKey);
        serializer.Serialize(writer, value);
        writer.WriteEndObject();
    }

    public override object? ReadJson(JsonReader reader, Type declared, object? existing, JsonSerializer serializer)
    {
        var token = JToken.Load(reader);
        if (token.Type == JTokenType.Null)
            return null;
        var name = ((token as JObject)?[TypeKey] as JValue)?.Value as string ?? "";
        if (SavedTypes.Find(name) is { } type && type.IsAssignableTo(declared))
            return token[ValueKey]?.ToObject(type, serializer);
        Log.Error($"The saved value at {reader.Path} is left out: its type \"{name}\" is not registered.");
        return null;
    }
}
