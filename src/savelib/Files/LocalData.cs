using System.Reflection;
using System.Security.Cryptography;

namespace Dunegale.SaveLib;

/// <summary>Keeps one stamped and encrypted file for each type of data.</summary>
/// <remarks>
/// A save is written beside the data file, counts from the moment the sequence file is replaced, and only then takes the
/// data file's place. Wherever it is cut short, either the old or the new file has the number that is expected.
/// </remarks>
public static class LocalData
{
    public const string PREFIX = "Halvorn";
    public const int KEY_LENGTH = 15;

    private const string StagedSuffix = ".new";

    /// <summary>The encrypted bytes last read or written, by type key.</summary>
    private static Dictionary<string, byte[]> cache => Engine.Local<State>().Cache;

    public static string GetKey<T>() => BaoMat.GetMD5(PREFIX + typeof(T).Name)[..KEY_LENGTH];

    public static string GetPath(string key) => $"{App.DataFolder}/D{key}";

    public static T NewT<T>()
        where T : class, new() => new();

    /// <summary>A file that is missing, old or foreign gives the defaults. One that can't be made sense of throws.</summary>
    public static T Load<T>(T? objectToOverwrite = null)
        where T : class, new()
    {
        string key = GetKey<T>();
        if (cache.TryGetValue(key, out byte[]? known))
            return JsonWrapper.FromJsonOverwrite(Open(key, known).json, objectToOverwrite);
        if (Read(key) is not { Length: > 0 } bytes)
            return NewT<T>();

        cache[key] = bytes;
        DataChecker file = Open(key, bytes);
        if (!file.SequenceNotOk() && !file.DUIDNotOk())
            return JsonWrapper.FromJsonOverwrite(file.json, objectToOverwrite);
        cache.Remove(key);
        return NewT<T>();
    }

    /// <summary>A failure is logged and the answer is false; this run still sees the new data.</summary>
    public static bool Save<T>(T data, bool log = false)
        where T : class
    {
        string key = GetKey<T>();
        string json = JsonWrapper.ToJson(data);
        byte[] bytes = cache[key] = BaoMat.MaHoa(DataChecker.GetFinalString(key, json));
        // The files may be under a key that the faulty settings hold, and would be written over for a typing error.
        if (HalvornSettings.AreRejected)
        {
            Log.Error($"{typeof(T).Name} is not saved until {HalvornSettings.FileName} is put right.");
            return false;
        }
        try
        {
            // An earlier save that was cut short may be the only good copy, and must not be written over.
            if (ReadStaged(key) is not null)
                Promote(key);
            DataFiles.Replace(GetPath(key) + StagedSuffix, bytes);
            long seq = DataChecker.IncAndSaveSequence(key);
            Promote(key);
            if (log)
                Log.Info($"{LogUtils.GetTextWithColor($"Saved {typeof(T).Name}")} seq={seq}\n{json}");
            return true;
        }
        catch (Exception exception) when (DataFiles.IsDiskFailure(exception))
        {
            Log.Exception(exception);
            return false;
        }
    }

    /// <summary>The concrete classes of the loaded code that derive directly from <see cref="BaseData{T}"/>.</summary>
    public static IEnumerable<Type> GetAllBaseData() =>
        AppDomain
            .CurrentDomain.GetAssemblies()
            .Where(UsesThisLibrary)
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type =>
                type is { IsAbstract: false, ContainsGenericParameters: false, BaseType.IsGenericType: true }
                && type.BaseType.GetGenericTypeDefinition() == typeof(BaseData<>)
            );

    private static bool UsesThisLibrary(Assembly assembly) =>
        assembly.GetReferencedAssemblies().Any(name => name.FullName == typeof(LocalData).Assembly.FullName);

    private static DataChecker Open(string key, byte[] bytes) => new(key, BaoMat.GiaiMa(bytes));

    private static void Promote(string key) => DataFiles.Rename(GetPath(key) + StagedSuffix, GetPath(key));

    private static byte[]? Read(string key)
    {
        try
        {
            return ReadStaged(key) ?? DataFiles.ReadBytes(GetPath(key));
        }
        catch (Exception exception) when (DataFiles.IsDiskFailure(exception))
        {
            Log.Exception(exception);
            return null;
        }
    }

    /// <summary>The save that counts but never took the data file's place, if there is one.</summary>
    private static byte[]? ReadStaged(string key)
    {
        try
        {
            byte[]? bytes = DataFiles.ReadBytes(GetPath(key) + StagedSuffix);
            return bytes is { Length: > 0 } && Open(key, bytes).IsLatest ? bytes : null;
        }
        catch (Exception exception) when (exception is CryptographicException or InvalidDataException)
        {
            return null;
        }
    }

    private sealed class State
    {
        public Dictionary<string, byte[]> Cache { get; } = [];
    }
}
