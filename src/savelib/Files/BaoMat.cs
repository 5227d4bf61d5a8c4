using System.Security.Cryptography;
using System.Text;
using System.Text.Unicode;

namespace Dunegale.SaveLib;

/// <summary>Encrypts the library's files. That deters casual editing; it doesn't prove a file untouched.</summary>
public static class BaoMat
{
    private const char ByteOrderMark = '\uFEFF';

    /// <summary>Encrypts.</summary>
    public static byte[] MaHoa(string plainText)
    {
        ArgumentException.ThrowIfNullOrEmpty(plainText);
        Key material = Engine.Local<Key>();
        using Aes aes = material.CreateCipher();
        return aes.EncryptCbc(Encoding.UTF8.GetBytes(ByteOrderMark + plainText), material.vector, PaddingMode.Zeros);
    }

    /// <summary>Decrypts; throws when the result is no text, as an altered block or another key nearly always makes it.</summary>
    public static string GiaiMa(byte[] cipherText)
    {
        if (cipherText is null or [])
            throw new ArgumentException("There is nothing to decrypt.", nameof(cipherText));
        Key material = Engine.Local<Key>();
        using Aes aes = material.CreateCipher();
        byte[] plain = aes.DecryptCbc(cipherText, material.vector, PaddingMode.Zeros);
        if (!Utf8.IsValid(plain))
            throw new CryptographicException("The data was altered, or encrypted with another key.");
        // The cipher leaves its padding of zeros in place.
        return Encoding.UTF8.GetString(plain).Split('\0', 2)[0].TrimStart(ByteOrderMark);
    }

    public static string GetMD5(string input) => Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(input)));

    /// <summary>The key material of the settings, with every byte multiplied by its factor.</summary>
    private sealed class Key
    {
        public readonly byte[] key = Scaled(HalvornSettings.Current.key, HalvornSettings.Current.keyFactor);
        public readonly byte[] vector = Scaled(HalvornSettings.Current.vector, HalvornSettings.Current.vectorFactor);

        public Aes CreateCipher()
        {
            var aes = Aes.Create();
            aes.Key = key;
            return aes;
        }

        private static byte[] Scaled(byte[] bytes, byte factor) => Array.ConvertAll(bytes, b => (byte)(b * factor));
    }
}
