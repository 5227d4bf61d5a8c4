namespace Corvane;

/// <summary>A float whose plain bits are never in memory. Comparisons go through the conversion to float.</summary>
public struct SecuredFloat : IFormattable, IComparable, IComparable<SecuredFloat>, IEquatable<SecuredFloat>
{
    private long key;
    private float masked;

    public SecuredFloat(float value = 0)
        : this(MaskKey<SecuredFloat>.Current, value) { }

    public SecuredFloat(long key, float value) => (this.key, masked) = (key, Mask(value, key));

    public readonly float Value => Mask(masked, key);

    public readonly SecuredFloat Floor => MathF.Floor(Value);

    public readonly SecuredFloat Ceiling => MathF.Ceiling(Value);

    public readonly SecuredFloat Round => MathF.Round(Value);

    public static implicit operator float(SecuredFloat secured) => secured.Value;

    public static implicit operator SecuredFloat(float value) => new(value);

    public static SecuredFloat operator +(SecuredFloat a, SecuredFloat b) => a.Value + b.Value;

    public static SecuredFloat operator -(SecuredFloat a, SecuredFloat b) => a.Value - b.Value;

    public static SecuredFloat operator *(SecuredFloat a, SecuredFloat b) => a.Value * b.Value;

    public static SecuredFloat operator /(SecuredFloat a, SecuredFloat b) => a.Value / b.Value;

    public static SecuredFloat Max(SecuredFloat a, SecuredFloat b) => a > b ? a : b;

    public static SecuredFloat Min(SecuredFloat a, SecuredFloat b) => a < b ? a : b;

    public static SecuredFloat Clamp(SecuredFloat value, SecuredFloat min, SecuredFloat max) =>
        value < min ? min : Min(max, value);

    public static void SetNewKey(long key) => MaskKey<SecuredFloat>.Current = key;

    public static long RandomKey() => MaskKey<SecuredFloat>.Random(sizeof(long));

    public void ApplyNewKey(long key) => this = new(key, Value);

    public readonly SecuredFloat Pow(float p) => MathF.Pow(Value, p);

    public readonly int CompareTo(SecuredFloat other) => Value.CompareTo(other.Value);

    public readonly int CompareTo(object? obj) => obj is SecuredFloat other ? CompareTo(other) : Value.CompareTo(obj);

    public readonly bool Equals(SecuredFloat other) => Value.Equals(other.Value);

    public override readonly bool Equals(object? obj) => obj is SecuredFloat other && Equals(other);

    public override readonly int GetHashCode() => Value.GetHashCode();

    public override readonly string ToString() => Value.ToString();

    public readonly string ToString(IFormatProvider? provider) => Value.ToString(provider);

    public readonly string ToString(string? format, IFormatProvider? provider = null) =>
        StringUtils.FormatNumber(Value, format, provider);

    private static float Mask(float value, long key) =>
        BitConverter.Int32BitsToSingle(BitConverter.SingleToInt32Bits(value) ^ (int)key);
}
