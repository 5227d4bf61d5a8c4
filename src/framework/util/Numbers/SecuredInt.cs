/*
 * Keeps an int masked, with implicit conversions that unmask it for use and mask results under the
 * current int key. It can also be saved as text holding the key and the masked number, which the
 * string constructor undoes. Keys are ints here, unlike in the other secured types.
 */
using System.Globalization;

namespace Corvane;

/// <summary>An int that is kept masked in memory.</summary>
public record struct SecuredInt : ISecured<SecuredInt>
{
    private Masked<int> _number;

    /// <summary>
    /// The cast keeps the low 32 bits of the key, the ones that mask an int.
    /// </summary>
    public SecuredInt(int value = 0)
        : this((int)Masked<int>.StaticKey, value) { }

    /// <summary>
    /// An int key fits the int.TryParse by which the string constructor reads it back.
    /// </summary>
    public SecuredInt(int key, int value) => _number = new(key, value);

    /// <summary>Reads the text of <see cref="ToSerializedString"/>; any other text gives 0.</summary>
    public SecuredInt(string? serialized) =>
        this =
            serialized?.Split('@') is [var keyText, var maskedText]
            && int.TryParse(keyText, CultureInfo.InvariantCulture, out var key)
            && int.TryParse(maskedText, CultureInfo.InvariantCulture, out var masked)
                ? new(key, masked ^ key)
                : new SecuredInt(0);

    public readonly int Value => _number.Value;

    public static implicit operator int(SecuredInt secured) => secured.Value;

    public static implicit operator SecuredInt(int value) => new(value);

    public static SecuredInt operator +(SecuredInt a, SecuredInt b) => a.Value + b.Value;

    public static SecuredInt operator -(SecuredInt a, SecuredInt b) => a.Value - b.Value;

    public static SecuredInt operator *(SecuredInt a, SecuredInt b) => a.Value * b.Value;

    /// <summary>
    /// Whole-number division cuts towards zero, so -7 / 2 gives -3, and a zero divisor throws.
    /// </summary>
    public static SecuredInt operator /(SecuredInt a, SecuredInt b) => a.Value / b.Value;

    public static SecuredInt operator ++(SecuredInt a) => a.Value + 1;

    public static SecuredInt operator --(SecuredInt a) => a.Value - 1;

    public static SecuredInt Max(SecuredInt a, SecuredInt b) => a > b ? a : b;

    public static SecuredInt Min(SecuredInt a, SecuredInt b) => a < b ? a : b;

    public static SecuredInt Clamp(SecuredInt value, SecuredInt min, SecuredInt max) =>
        value < min ? min : Min(max, value);

    public static void SetNewKey(int key) => Masked<int>.StaticKey = key;

    /// <summary>
    /// Asks for four bytes, as a longer key would lose its upper half in the cast.
    /// </summary>
    public static int RandomKey() => (int)Masked<int>.RandomKey(sizeof(int));

    public void ApplyNewKey(int key) => _number = new(key, Value);

    /// <summary>
    /// Key 5 and value 3 give 5@6, as 3 ^ 5 is 6; reading it computes 6 ^ 5 and gets 3 back under
    /// the same key.
    /// </summary>
    public readonly string ToSerializedString() =>
        string.Create(CultureInfo.InvariantCulture, $"{_number.key}@{_number.masked}");

    /// <summary>
    /// Widens the int instead of narrowing the long, so a long beyond the int range still compares
    /// by its full value.
    /// </summary>
    public readonly int CompareTo(SecuredLong other) => ((long)Value).CompareTo(other.Value);

    public readonly int CompareTo(SecuredInt other) => Value.CompareTo(other.Value);

    public override readonly string ToString() => Value.ToString();

    public readonly string ToString(IFormatProvider? provider) => Value.ToString(provider);

    public readonly string ToString(string? format, IFormatProvider? provider = null) =>
        StringUtils.FormatNumber(Value, format, provider);
}
