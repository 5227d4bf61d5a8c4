using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Corvane;

/// <summary>Turns an object's stored fields into JSON by name, and back. Other properties are left out.</summary>
public static class FieldJson
{
    private static readonly JsonSerializerSettings Format = new()
    {
        ContractResolver = new FieldResolver(),
        // A list read into an object takes the place of the one there, and isn't appended to it.
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        DateParseHandling = DateParseHandling.None,
    };

    public static string Write(object? value, bool indented) =>
        JsonConvert.SerializeObject(value, indented ? Formatting.Indented : Formatting.None, Format);

    public static T? Read<T>(string json) => (T?)Read(json, typeof(T));

    /// <summary>Throws a <see cref="JsonException"/> for a text that is not JSON, as an empty one is not.</summary>
    public static object? Read(string json, Type type) =>
        string.IsNullOrWhiteSpace(json)
            ? throw new JsonReaderException("The text is empty.")
            : JsonConvert.DeserializeObject(json, type, Format);

    /// <summary>Sets the fields that the text names. A text that is not JSON throws before anything is set.</summary>
    public static void Overwrite(string json, object target)
    {
        JToken.Parse(json);
        JsonConvert.PopulateObject(json, target, Format);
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
