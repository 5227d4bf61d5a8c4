using Newtonsoft.Json;

namespace Dunegale.Publisher;

/// <summary>The framing of the realtime channel: each message is a JSON array of the event's name and its record.</summary>
public static class JsonEncoder
{
    // A property that looks like a date must stay the text it is.
    private static readonly JsonSerializerSettings Format = new() { DateParseHandling = DateParseHandling.None };

    public static List<object?> Decode(string json) => JsonConvert.DeserializeObject<List<object?>>(json, Format) ?? [];

    public static string Encode(List<object?> list) => JsonConvert.SerializeObject(list, Format);
}
