using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Dunegale.Platform.Storage;

using Dunegale.Platform.Hosting;

/// <summary>Reads an optional JSON object from the data folder.</summary>
public static class JsonFile
{
    /// <summary>
    /// Hands the file's object, if there is a file, to <paramref name="use"/>. When it cannot be read, or
    /// <paramref name="use"/> rejects it with a <see cref="JsonException"/>, logs one line and returns false.
    /// </summary>
    public static bool TryRead(string name, Action<JObject> use)
    {
        try
        {
            if (DataFiles.OddEntry(name) is { } odd)
                throw new IOException($"{odd} is in its place.");
            if (DataFiles.ReadText(name) is { } text)
                use(Parse(text));
            return true;
        }
        catch (Exception exception) when (exception is JsonException || DataFiles.IsDiskFailure(exception))
        {
            ReportIgnored(name, exception.Message);
            return false;
        }
    }

    public static void ReportIgnored(string name, string problem) =>
        Log.Error($"{Log.Shortened(name)} is ignored: {Log.Shortened(problem.ReplaceLineEndings(" "))}");

    private static JObject Parse(string text)
    {
        // Left to itself the reader turns any text that looks like a date into one.
        using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        JObject json = JToken.Load(reader) as JObject ?? throw new JsonException("It does not hold a JSON object.");
        // Reading on fails at anything after the object but a comment.
        while (reader.Read()) { }
        return json;
    }
}
