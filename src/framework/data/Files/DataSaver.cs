using Newtonsoft.Json;

namespace Corvane;

/// <summary>Where the files of the data savers are.</summary>
public abstract class DataSaver
{
    public const char PathSeparator = '/';

    private const string DefaultFileName = "gameData.dat";

    public static string GetDataFolder() => App.DataFolder;

    public static string GetDataPath(string? fileName) =>
        GetDataFolder() + PathSeparator + (string.IsNullOrWhiteSpace(fileName) ? DefaultFileName : fileName);
}

/// <summary>Keeps one object as a JSON file. What it holds under untyped declarations must be in <see cref="SavedTypes"/>.</summary>
public class DataSaver<T> : DataSaver
    where T : class
{
    public readonly string filePath;

    // Set when the file held a value that could not be read, which the next save must not destroy.
    private bool _keepAside;

    public DataSaver(string? fileName = null)
    {
        if (!typeof(T).IsDefined(typeof(SerializableAttribute), inherit: false))
            throw new InvalidOperationException("Data type class must be Serializable.");
        filePath = GetDataPath(fileName);
    }

    /// <summary>A failure is logged, leaves the old file as it was, and gives false.</summary>
    public bool SaveData(T data)
    {
        try
        {
            string json = FieldJson.Write(data, indented: true);
            if (_keepAside && DataFiles.Exists(filePath))
                DataFiles.MoveAside(filePath);
            _keepAside = false;
            DataFiles.Replace(filePath, json);
        }
        catch (Exception error) when (error is JsonException || DataFiles.IsDiskFailure(error))
        {
            Log.Error($"Could not save {filePath}: {error.Message}");
            return false;
        }
        Log.Info("Data saved at " + filePath);
        return true;
    }

    /// <summary>
    /// Null when there is no file. One that is not JSON throws; a value that doesn't fit is left out and logged, and the
    /// file kept aside before the next save replaces it.
    /// </summary>
    public T? LoadData()
    {
        if (!DataFiles.Exists(filePath))
        {
            Log.Info("No file to load data");
            return null;
        }
        T? data = null;
        _keepAside |= SaveLoading.Tolerating(() => data = JsonDeserialize()).Count > 0;
        Log.Info("Data loaded from " + filePath);
        return data;
    }

    public void RemoveData()
    {
        DataFiles.Delete(filePath);
        Log.Info("Removed data at " + filePath);
    }

    /// <summary>Writes the file as compact JSON, without a log line.</summary>
    public void JsonSerialize(T data) => DataFiles.Replace(filePath, FieldJson.Write(data, indented: false));

    public T? JsonDeserialize() => DataFiles.ReadText(filePath) is { } json ? FieldJson.Read<T>(json) : null;

    /// <summary>Writes the file in the format of the save file, which takes only a save tree.</summary>
    public void BinarySerialize(T data)
    {
        using var bytes = new MemoryStream();
        new BinarySerializer().Serialize(data, bytes);
        DataFiles.Replace(filePath, bytes.ToArray());
    }

    /// <summary>Null on any failure.</summary>
    public T? BinaryDeserialize()
    {
        try
        {
            using var bytes = new MemoryStream(DataFiles.ReadBytes(filePath) ?? []);
            return new BinarySerializer().Deserialize(bytes) as T;
        }
        catch (Exception)
        {
            return null;
        }
    }
}
