using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Corvane;

/// <summary>Turns an object's stored fields into JSON by name, and back. Other properties are left out.</summary>
public static class FieldJson
{
    private const int DeepestNesting = 64;

    private static readonly JsonSerializerSettings Format = new()
    {
        ContractResolver = new FieldResolver(),
        // A list read into an object takes the place of the one there, and isn't appended to it.
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        DateParseHandling = DateParseHandling.None,
        // Otherwise a key such as "$id" would be taken for an instruction, and its value lost.
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        MaxDepth = DeepestNesting,
    };

    /// <summary>Throws a <see cref="JsonException"/> for what could not be read back.</summary>
    public static string Write(object? value, bool indented)
    {
        var text = new StringWriter();
        using var writer = new ShallowWriter(text) { Formatting = indented ? Formatting.Indented : Formatting.None };
        JsonSerializer.Create(Format).Serialize(writer, value);
        return text.ToString();
    }

    public static T? Read<T>(string json) => (T?)Read(json, typeof(T));

    /// <summary>
    /// Throws a <see cref="JsonException"/> for a text that is not JSON, as an empty one is not. While a save loads, a
    /// value that doesn't fit its field is left out (<see cref="SaveLoading"/>).
    /// </summary>
    public static object? Read(string json, Type type) =>
        string.IsNullOrWhiteSpace(json) ? throw new JsonReaderException("The text is empty.")
        : SaveLoading.IsUnderWay ? ReadTolerantly(json, type)
        : JsonConvert.DeserializeObject(json, type, Format);

    /// <summary>Sets the fields that the text names. A text that doesn't fit throws before anything is set.</summary>
    public static void Overwrite(string json, object target)
    {
        // A trial on a new object finds the faults that would leave the target half changed.
        _ = Read(json, target.GetType()) ?? throw new JsonException($"The text holds no {target.GetType().Name}.");
        JsonConvert.PopulateObject(json, target, Format);
    }

    // The text is parsed first, so that only values, and never a fault of the text itself, are tolerated.
    private static object? ReadTolerantly(string json, Type type)
    {
        using var reader = new JsonTextReader(new StringReader(json))
        {
            DateParseHandling = DateParseHandling.None,
            MaxDepth = DeepestNesting,
        };
        var document = JToken.ReadFrom(reader);
        while (reader.Read()) { }
        var serializer = JsonSerializer.Create(Format);
        serializer.Error += (_, failure) =>
            failure.ErrorContext.Handled = SaveLoading.Tolerates(
                failure.CurrentObject ?? document,
                failure.ErrorContext.Path ?? "",
                $"The saved value \"{failure.ErrorContext.Path}\" can't be read: {failure.ErrorContext.Error.Message}"
            );
        return document.ToObject(type, serializer);
    }

    /// <summary>Nests no deeper than the reader follows. That also ends a loop, which type markers hide from the serializer.</summary>
    private sealed class ShallowWriter(TextWriter text) : JsonTextWriter(text)
    {
        public override void WriteStartObject()
        {
            CheckDepth();
            base.WriteStartObject();
        }

        public override void WriteStartArray()
        {
            CheckDepth();
            base.WriteStartArray();
        }

        private void CheckDepth()
        {
            if (Top >= DeepestNesting)
                throw new JsonSerializationException("The value holds itself, or is nested too deeply.");
        }
    }

    private sealed class FieldResolver : DefaultContractResolver
    {
        protected override List<MemberInfo> GetSerializableMembers(Type type) => [.. StoredFields.Of(type)];

        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization serialization)
        {
            var field = (FieldInfo)member;
            var property = base.CreateProperty(member, MemberSerialization.Fields);
            property.PropertyName = StoredFields.PropertyOf(field)?.Name ?? field.Name;
            property.Converter ??= TypeMarker.For(field.FieldType);
            return property;
        }

        protected override JsonDictionaryContract CreateDictionaryContract(Type type)
        {
            var contract = base.CreateDictionaryContract(type);
            contract.ItemConverter = TypeMarker.For(contract.DictionaryValueType);
            return contract;
        }

        protected override JsonArrayContract CreateArrayContract(Type type)
        {
            var contract = base.CreateArrayContract(type);
            contract.ItemConverter = TypeMarker.For(contract.CollectionItemType);
            return contract;
        }
    }
}
