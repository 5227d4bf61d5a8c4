/*
 * Keeps numbers XORed with a constant per type, so that the field in memory differs from the plain
 * value. The constructor masks, and the implicit conversion, both Decrypt methods and ToString all
 * unmask through the static Decrypt. Masking and unmasking must use the same KEY, because XOR
 * undoes itself only with an equal operand. Conversion is implicit on the way out only; a plain
 * number goes in through the constructor.
 */
using System.Globalization;

namespace Tarnwick;

/// <summary>An int kept in masked form.</summary>
public readonly struct EncryptedInt(int value) : IEncryptedType
{
    private const int KEY = 0x5D31_A7C9;

    /// <summary>
    /// A default instance skips this initializer, so its field is 0 and it reads back as KEY.
    /// </summary>
    internal readonly int encryptedValue = value ^ KEY;

    public static implicit operator int(EncryptedInt holder) => Decrypt(holder.encryptedValue);

    public static int Decrypt(int encryptedValue) => encryptedValue ^ KEY;

    /// <summary>
    /// The result is a boxed int, so a caller must unbox it as int before converting it to another
    /// type.
    /// </summary>
    public object Decrypt() => Decrypt(encryptedValue);

    public override string ToString() => Decrypt(encryptedValue).ToString(CultureInfo.CurrentCulture);
}

/// <summary>A long kept in masked form.</summary>
public readonly struct EncryptedLong(long value) : IEncryptedType
{
    private const long KEY = 0x2B7E_91C4_6A0F_D358;

    internal readonly long encryptedValue = value ^ KEY;

    public static implicit operator long(EncryptedLong holder) => Decrypt(holder.encryptedValue);

    public static long Decrypt(long encryptedValue) => encryptedValue ^ KEY;

    public object Decrypt() => Decrypt(encryptedValue);

    public override string ToString() => Decrypt(encryptedValue).ToString(CultureInfo.CurrentCulture);
}

/// <summary>A float kept in masked form.</summary>
public readonly struct EncryptedFloat(float value) : IEncryptedType
{
    private const int KEY = 0x36E8_4B1D;

    /// <summary>
    /// XOR works on integers, so the float's bits are reinterpreted, not converted: 1.5f goes in as
    /// 0x3FC00000, where a numeric cast would give 1 and lose the fraction.
    /// </summary>
    internal readonly int encryptedValue = BitConverter.SingleToInt32Bits(value) ^ KEY;

    public static implicit operator float(EncryptedFloat holder) => Decrypt(holder.encryptedValue);

    public static float Decrypt(int encryptedValue) => BitConverter.Int32BitsToSingle(encryptedValue ^ KEY);

    public object Decrypt() => Decrypt(encryptedValue);

    /// <summary>
    /// The current culture picks the decimal separator, so 1.5 may print as 1,5; don't parse this
    /// text as invariant.
    /// </summary>
    public override string ToString() => Decrypt(encryptedValue).ToString(CultureInfo.CurrentCulture);
}

/// <summary>A double kept in masked form.</summary>
public readonly struct EncryptedDouble(double value) : IEncryptedType
{
    private const long KEY = 0x74C2_0E9B_35D7_A861;

    /// <summary>
    /// A double has 64 bits, so the mask and the field are long here, where the float gets by with
    /// int.
    /// </summary>
    internal readonly long encryptedValue = BitConverter.DoubleToInt64Bits(value) ^ KEY;

    public static implicit operator double(EncryptedDouble holder) => Decrypt(holder.encryptedValue);

    public static double Decrypt(long encryptedValue) => BitConverter.Int64BitsToDouble(encryptedValue ^ KEY);

    public object Decrypt() => Decrypt(encryptedValue);

    public override string ToString() => Decrypt(encryptedValue).ToString(CultureInfo.CurrentCulture);
}
