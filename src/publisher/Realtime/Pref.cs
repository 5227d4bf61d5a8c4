using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;

namespace Dunegale.Publisher;

/// <summary>A record kept, enciphered with <see cref="PallexConfig.prefKey"/>, as one entry of the settings store.</summary>
public abstract class Pref<T>(string name)
    where T : Pref<T>, new()
{
    private const string SetAsideSuffix = ".bad";

    private readonly string _name = name;

    /// <summary>Read on first use. An entry that is missing or can't be read gives an empty record.</summary>
    public static T Instance => Engine.Local<State>().Instance ??= Read();

    public void Save()
    {
        using TripleDES cipher = CreateCipher();
        byte[] json = Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(this));
        Settings.SetString(_name, Convert.ToBase64String(cipher.EncryptEcb(json, PaddingMode.PKCS7)));
        Settings.Save();
    }

    private static T Read()
    {
        var empty = new T();
        if (Settings.GetString(empty._name) is not { Length: > 0 } entry)
            return empty;
        try
        {
            using TripleDES cipher = CreateCipher();
            byte[] json = cipher.DecryptEcb(Convert.FromBase64String(entry), PaddingMode.PKCS7);
            return JsonConvert.DeserializeObject<T>(Encoding.UTF8.GetString(json)) ?? empty;
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException or JsonException)
        {
            Log.Error($"The preference \"{empty._name}\" can't be read, and starts afresh.");
            // It may only be under another key, and the next save would destroy it.
            Settings.SetString(empty._name + SetAsideSuffix, entry);
            return empty;
        }
    }

    private static TripleDES CreateCipher()
    {
        var cipher = TripleDES.Create();
        byte[] digest = MD5.HashData(Encoding.UTF8.GetBytes(PallexConfig.CONFIG.prefKey));
        // A key of 16 bytes uses its first half again for the third round; not every system fills that in itself.
        cipher.Key = [.. digest, .. digest[..8]];
        return cipher;
    }

    private sealed class State
    {
        public T? Instance;
    }
}
