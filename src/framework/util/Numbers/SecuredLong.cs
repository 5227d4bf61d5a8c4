namespace Corvane;

/// <summary>A long whose plain bits are never in memory. Comparisons go through the conversion to long.</summary>
public struct SecuredLong : IFormattable, IComparable, IComparable<SecuredLong>, IEquatable<SecuredLong>
{
    private long key;
    private long masked;

    public SecuredLong(long value = 0)
        : this(MaskKey<SecuredLong>.Current, value) { }

    public SecuredLong(long key, long value) => (this.key, masked) = (key, value ^ key);

    public readonly long Value => masked ^ key;

    public static implicit operator long(SecuredLong secured) => secured.Value;

    public static implicit operator SecuredLong(long value) => new(value);

    public static implicit operator SecuredLong(SecuredInt value) => new(value.Value);

    public static SecuredLong operator +(SecuredLong a, SecuredLong b) => a.Value + b.Value;

    public static SecuredLong operator -(SecuredLong a, SecuredLong b) => a.Value - b.Value;

    public static SecuredLong operator *(SecuredLong a, SecuredLong b) => a.Value * b.Value;

    public static SecuredLong operator /(SecuredLong a, SecuredLong b) => a.Value / b.Value;

    public static SecuredLong operator ++(SecuredLong a) => a.Value + 1;

    public static SecuredLong operator --(SecuredLong a) => a.Value - 1;

    public static SecuredLong Max(SecuredLong a, SecuredLong b) => a > b ? a : b;

    public static SecuredLong Min(SecuredLong a, SecuredLong b) => a < b ? a : b;

    public static SecuredLong Clamp(SecuredLong value, SecuredLong min, SecuredLong max) =>
        value < min ? min : Min(max, value);

    public static void SetNewKey(long key) => MaskKey<SecuredLong>.Current = key;

    public static long RandomKey() => MaskKey<SecuredLong>.Random(sizeof(long));

    public void ApplyNewKey(long key) => this = new(key, Value);

    public readonly int CompareTo(SecuredLong other) => Value.CompareTo(other.Value);

    public readonly int CompareTo(object? obj) => obj is SecuredLong other ? CompareTo(other) : Value.CompareTo(obj);

    public readonly bool Equals(SecuredLong other) => Value.Equals(other.Value);

    public override readonly bool Equals(object? obj) => obj is SecuredLong other && Equals(other);

    public override readonly int GetHashCode() => Value.GetHashCode();

    public override readonly string ToString() => Value.ToString();

    public readonly string ToString(IFormatProvider? provider) => Value.ToString(provider);

    public readonly string ToString(string? format, IFormatProvider? provider = null) =>
        StringUtils.FormatNumber(Value, format, provider);
}
