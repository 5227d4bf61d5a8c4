using System.Globalization;

namespace Tarnwick;

/// <summary>An int masked with two keys, both of which come off again when it is read.</summary>
public readonly struct DoubleKeyEncryptedInt(int value) : IEncryptedType
{
    private const int KEY = 0x19F6_C35A;
    private const int KEY2 = 0x6B0D_72E4;

    internal readonly int encryptedValue = value ^ KEY ^ KEY2;

    public static implicit operator int(DoubleKeyEncryptedInt holder) => Decrypt(holder.encryptedValue);

    public static implicit operator DoubleKeyEncryptedInt(int value) => new(value);

    public static int Decrypt(int encryptedValue) => encryptedValue ^ KEY2 ^ KEY;

    public object Decrypt() => Decrypt(encryptedValue);

    public override string ToString() => Decrypt(encryptedValue).ToString(CultureInfo.InvariantCulture);
}
