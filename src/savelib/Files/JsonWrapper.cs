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
        if (objectToOverwrite is null)
            return FieldJson.Read<T>(json) ?? throw new JsonException($"The text holds no {typeof(T).Name}.");
        FieldJson.Overwrite(json, objectToOverwrite);
        return objectToOverwrite;
    }
}
