using System.Globalization;

namespace Corvane;

/// <summary>An int whose plain bits are never in memory. Comparisons go through the conversion to int.</summary>
public struct SecuredInt : IFormattable, IComparable, IComparable<SecuredInt>, IEquatable<SecuredInt>
{
    private int key;
    private int masked;

    public SecuredInt(int value = 0)
        : this((int)MaskKey<SecuredInt>.Current, value) { }

    public SecuredInt(int key, int value) => (this.key, masked) = (key, value ^ key);

    /// <summary>Reads the text of <see cref="ToSerializedString"/>; any other text gives 0.</summary>
    public SecuredInt(string? serialized)
    {
        var isValid =
            serialized?.Split('@') is [var keyText, var maskedText]
            && int.TryParse(keyText, CultureInfo.InvariantCulture, out key)
            && int.TryParse(maskedText, CultureInfo.InvariantCulture, out masked);
        if (!isValid)
            this = new(0);
    }

    public readonly int Value => masked ^ key;

    public static implicit operator int(SecuredInt secured) => secured.Value;

    public static implicit operator SecuredInt(int value) => new(value);

    public static SecuredInt operator +(SecuredInt a, SecuredInt b) => a.Value + b.Value;

    public static SecuredInt operator -(SecuredInt a, SecuredInt b) => a.Value - b.Value;

    public static SecuredInt operator *(SecuredInt a, SecuredInt b) => a.Value * b.Value;

    public static SecuredInt operator /(SecuredInt a, SecuredInt b) => a.Value / b.Value;

    public static SecuredInt operator ++(SecuredInt a) => a.Value + 1;

    public static SecuredInt operator --(SecuredInt a) => a.Value - 1;

    public static SecuredInt Max(SecuredInt a, SecuredInt b) => a > b ? a : b;

    public static SecuredInt Min(SecuredInt a, SecuredInt b) => a < b ? a : b;

    public static SecuredInt Clamp(SecuredInt value, SecuredInt min, SecuredInt max) =>
        value < min ? min : Min(max, value);

    public static void SetNewKey(int key) => MaskKey<SecuredInt>.Current = key;

    public static int RandomKey() => (int)MaskKey<SecuredInt>.Random(sizeof(int));

    public void ApplyNewKey(int key) => this = new(key, Value);

    public readonly string ToSerializedString() => string.Create(CultureInfo.InvariantCulture, $"{key}@{masked}");

    public readonly int CompareTo(SecuredLong other) => ((long)Value).CompareTo(other.Value);

    public readonly int CompareTo(SecuredInt other) => Value.CompareTo(other.Value);

    public readonly int CompareTo(object? obj) => obj is SecuredInt other ? CompareTo(other) : Value.CompareTo(obj);

    public readonly bool Equals(SecuredInt other) => Value.Equals(other.Value);

    public override readonly bool Equals(object? obj) => obj is SecuredInt other && Equals(other);

    public override readonly int GetHashCode() => Value.GetHashCode();

    public override readonly string ToString() => Value.ToString();

    public readonly string ToString(IFormatProvider? provider) => Value.ToString(provider);

    public readonly string ToString(string? format, IFormatProvider? provider = null) =>
        StringUtils.FormatNumber(Value, format, provider);
}
