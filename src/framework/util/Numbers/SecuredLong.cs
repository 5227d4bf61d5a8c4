/*
 * Keeps a long masked and passes for a plain one through implicit conversions in both directions.
 * Operators and comparisons work on the unmasked values, and arithmetic results are masked again
 * under the current key for longs. A SecuredInt converts to this type without a cast.
 */
namespace Corvane;

/// <summary>A long that is kept masked in memory.</summary>
public record struct SecuredLong : ISecured<SecuredLong>
{
    /// <summary>
    /// Equality of the record follows the plain value, whatever key each side has.
    /// </summary>
    private Masked<long> _number;

    public SecuredLong(long value = 0)
        : this(Masked<long>.StaticKey, value) { }

    public SecuredLong(long key, long value) => _number = new(key, value);

    public readonly long Value => _number.Value;

    public static implicit operator long(SecuredLong secured) => secured.Value;

    public static implicit operator SecuredLong(long value) => new(value);

    /// <summary>
    /// The result is masked under the current long key, not the key of the SecuredInt.
    /// </summary>
    public static implicit operator SecuredLong(SecuredInt value) => new(value.Value);

    public static SecuredLong operator +(SecuredLong a, SecuredLong b) => a.Value + b.Value;

    public static SecuredLong operator -(SecuredLong a, SecuredLong b) => a.Value - b.Value;

    public static SecuredLong operator *(SecuredLong a, SecuredLong b) => a.Value * b.Value;

    /// <summary>
    /// Cuts towards zero and throws on a zero divisor.
    /// </summary>
    public static SecuredLong operator /(SecuredLong a, SecuredLong b) => a.Value / b.Value;

    /// <summary>
    /// Returns a new value under the current key, which C# stores back in the operand.
    /// </summary>
    public static SecuredLong operator ++(SecuredLong a) => a.Value + 1;

    public static SecuredLong operator --(SecuredLong a) => a.Value - 1;

    public static SecuredLong Max(SecuredLong a, SecuredLong b) => a > b ? a : b;

    public static SecuredLong Min(SecuredLong a, SecuredLong b) => a < b ? a : b;

    /// <summary>
    /// If min exceeds max, values below min give min and the rest give max.
    /// </summary>
    public static SecuredLong Clamp(SecuredLong value, SecuredLong min, SecuredLong max) =>
        value < min ? min : Min(max, value);

    public static void SetNewKey(long key) => Masked<long>.StaticKey = key;

    public static long RandomKey() => Masked<long>.RandomKey();

    /// <summary>
    /// Changes the stored bits but not the number, which is read under the old key first.
    /// </summary>
    public void ApplyNewKey(long key) => _number = new(key, Value);

    public readonly int CompareTo(SecuredLong other) => Value.CompareTo(other.Value);

    public override readonly string ToString() => Value.ToString();

    public readonly string ToString(IFormatProvider? provider) => Value.ToString(provider);

    public readonly string ToString(string? format, IFormatProvider? provider = null) =>
        StringUtils.FormatNumber(Value, format, provider);
}
