namespace Corvane;

/// <summary>A double whose plain bits are never in memory, so that a memory scanner can't find it.</summary>
public partial struct SecuredDouble : IFormattable, IComparable, IComparable<SecuredDouble>, IEquatable<SecuredDouble>
{
    private const float TruthThreshold = 0.3f;

    private long key;
    private double masked;

    public SecuredDouble(double value = 0)
        : this(MaskKey<SecuredDouble>.Current, value) { }

    public SecuredDouble(long key, double value) => (this.key, masked) = (key, Mask(value, key));

    public readonly double Value => Mask(masked, key);

    public readonly bool True => AsBool();

    public readonly SecuredDouble Floor => Math.Floor(Value);

    public readonly SecuredDouble Ceiling => Math.Ceiling(Value);

    public readonly SecuredDouble Round => Math.Round(Value);

    public static implicit operator double(SecuredDouble secured) => secured.Value;

    public static implicit operator SecuredDouble(double value) => new(value);

    public static SecuredDouble operator +(SecuredDouble a, SecuredDouble b) => a.Value + b.Value;

    public static SecuredDouble operator -(SecuredDouble a, SecuredDouble b) => a.Value - b.Value;

    public static SecuredDouble operator *(SecuredDouble a, SecuredDouble b) => a.Value * b.Value;

    public static SecuredDouble operator /(SecuredDouble a, SecuredDouble b) => a.Value / b.Value;

    // Comparisons go through the conversion to double.

    public static SecuredDouble Max(SecuredDouble a, SecuredDouble b) => a > b ? a : b;

    public static SecuredDouble Min(SecuredDouble a, SecuredDouble b) => a < b ? a : b;

    public static SecuredDouble Clamp(SecuredDouble value, SecuredDouble min, SecuredDouble max) =>
        value < min ? min : Min(max, value);

    /// <summary>Sets the key for values made from now on; earlier values keep their own.</summary>
    public static void SetNewKey(long key) => MaskKey<SecuredDouble>.Current = key;

    public static long RandomKey() => MaskKey<SecuredDouble>.Random(sizeof(long));

    public void ApplyNewKey(long key) => this = new(key, Value);

    public readonly SecuredDouble Pow(double p) => Math.Pow(Value, p);

    public readonly float AsFloat() => (float)Value;

    public readonly int AsInt() => (int)Value;

    public readonly long AsLong() => (long)Value;

    public readonly bool AsBool(float eps = TruthThreshold) => Value > eps;

    public readonly int CompareTo(SecuredDouble other) => Value.CompareTo(other.Value);

    public readonly int CompareTo(object? obj) => obj is SecuredDouble other ? CompareTo(other) : Value.CompareTo(obj);

    public readonly bool Equals(SecuredDouble other) => Value.Equals(other.Value);

    public override readonly bool Equals(object? obj) => obj is SecuredDouble other && Equals(other);

    public override readonly int GetHashCode() => Value.GetHashCode();

    private static double Mask(double value, long key) =>
        BitConverter.Int64BitsToDouble(BitConverter.DoubleToInt64Bits(value) ^ key);
}
