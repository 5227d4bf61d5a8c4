using System.Globalization;

namespace Tarnwick;

/// <summary>
/// An int masked with one key as it goes in and unmasked with the other as it comes out; the two are the same number, so
/// what is read is what was stored.
/// </summary>
public readonly struct DoubleKeyEncryptedInt(int value) : IEncryptedType
{
    private const int KEY = 0x19F6_C35A;
    private const int KEY2 = 0x19F6_C35A;

    internal readonly int encryptedValue = value ^ KEY;

    public static implicit operator int(DoubleKeyEncryptedInt holder) => Decrypt(holder.encryptedValue);

    public static implicit operator DoubleKeyEncryptedInt(int value) => new(value);

    public static int Decrypt(int encryptedValue) => encryptedValue ^ KEY2;

    public object Decrypt() => Decrypt(encryptedValue);

    public override string ToString() => Decrypt(encryptedValue).ToString(CultureInfo.CurrentCulture);
}
