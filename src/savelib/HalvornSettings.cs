using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Dunegale.SaveLib;

/// <summary>The library's keys and addresses. Each field can be set by name in savelib.json, in the data folder.</summary>
public sealed class HalvornSettings
{
    public const string FileName = "savelib.json";

    private const int KeyBytes = 32;
    private const int VectorBytes = 16;

    /// <summary>In Base64. With any other key material, the files written so far can't be read.</summary>
    public byte[] key = "Dunegale local data, not secret."u8.ToArray();
    public byte[] vector = "Halvorn defaults"u8.ToArray();

    /// <summary>Odd, because multiplying by an even factor would throw bits of the key away.</summary>
    public byte keyFactor = 29;
    public byte vectorFactor = 113;

    /// <summary>An https address whose replies carry the date. While it is empty no request is made.</summary>
    public string timeHost = "";

    /// <summary>The http or https address of a geo-location service. While it is empty no request is made.</summary>
    public string locationHost = "";

    public ushort dataServerPort = BaseDataStreamServer.PORT;

    /// <summary>Opens the debug data server to other machines, provided that there is a token.</summary>
    public bool dataServerOnNetwork;

    /// <summary>When set, each request to the debug data server needs the header "Authorization: Bearer " and this.</summary>
    public string dataServerToken = "";

    /// <summary>An address beyond the local network. Nothing is sent to it; the route to it shows this machine's address.</summary>
    public string routeProbe = "192.0.2.1";

    public static HalvornSettings Current => Engine.Local<State>().Settings;

    /// <summary>There is a file, but it is faulty; the key and the token that it may hold are unknown.</summary>
    internal static bool AreRejected => Engine.Local<State>().AreRejected;

    private static HalvornSettings Read(JObject json)
    {
        if (json.Properties().FirstOrDefault(entry => entry.Value.Type == JTokenType.Null) is { } empty)
            throw new JsonException($"\"{empty.Name}\" must not be null.");
        HalvornSettings settings;
        try
        {
            settings = json.ToObject<HalvornSettings>(new() { MissingMemberHandling = MissingMemberHandling.Error })!;
        }
        catch (FormatException exception)
        {
            throw new JsonException(exception.Message);
        }
        if (settings.key.Length != KeyBytes || settings.vector.Length != VectorBytes)
            throw new JsonException($"\"key\" must be {KeyBytes} bytes and \"vector\" {VectorBytes}.");
        if (byte.IsEvenInteger(settings.keyFactor) || byte.IsEvenInteger(settings.vectorFactor))
            throw new JsonException("\"keyFactor\" and \"vectorFactor\" must be odd.");
        return settings;
    }

    private sealed class State
    {
        public HalvornSettings Settings = new();
        public readonly bool AreRejected;

        public State() => AreRejected = !JsonFile.TryRead(FileName, json => Settings = Read(json));
    }
}
