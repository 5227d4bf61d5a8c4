using Corvane;
using Newtonsoft.Json;

namespace Dunegale.SaveLib;

/// <summary>The JSON form of the library's data: stored fields by name.</summary>
public static class JsonWrapper
{
    public static string ToJson(object obj, bool prettyPrint = false) => FieldJson.Write(obj, prettyPrint);

    /// <summary>Applies the text to the given object, or to a new one.</summary>
    public static T FromJsonOverwrite<T>(string json, T? objectToOverwrite = null)
        where T : class
    {
        // Read into a new object first, so that a value of the wrong type can't leave the given one half changed.
        T fresh = FieldJson.Read<T>(json) ?? throw new JsonException($"The text holds no {typeof(T).Name}.");
        if (objectToOverwrite is null)
            return fresh;
        FieldJson.Overwrite(json, objectToOverwrite);
        return objectToOverwrite;
    }
}
