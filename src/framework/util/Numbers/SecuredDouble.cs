/*
 * Wraps a masked double so that it can be used like a plain one. Each read of Value unmasks the
 * number; the operators work on plain values and convert the outcome back. A result takes the key
 * current at that moment, not the key of its operands.
 */
namespace Corvane;

/// <summary>A double that is kept masked in memory.</summary>
public partial record struct SecuredDouble : ISecured<SecuredDouble>
{
    private const float TruthThreshold = 0.3f;

    /// <summary>
    /// The record's equality runs through this field, and Masked compares plain values, so the same
    /// number under two keys is equal.
    /// </summary>
    private Masked<double> _number;

    public SecuredDouble(double value = 0)
        : this(Masked<double>.StaticKey, value) { }

    public SecuredDouble(long key, double value) => _number = new(key, value);

    public readonly double Value => _number.Value;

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

    public static SecuredDouble Max(SecuredDouble a, SecuredDouble b) => a > b ? a : b;

    public static SecuredDouble Min(SecuredDouble a, SecuredDouble b) => a < b ? a : b;

    /// <summary>
    /// The lower bound is tested first: with min 5 and max 3, a value of 4 gives 5 and 6 gives 3.
    /// </summary>
    public static SecuredDouble Clamp(SecuredDouble value, SecuredDouble min, SecuredDouble max) =>
        value < min ? min : Min(max, value);

    /// <summary>Sets the key for values made from now on; earlier values keep their own.</summary>
    public static void SetNewKey(long key) => Masked<double>.StaticKey = key;

    public static long RandomKey() => Masked<double>.RandomKey();

    /// <summary>
    /// Value is unmasked with the old key before the field is replaced, so the number stays the
    /// same.
    /// </summary>
    public void ApplyNewKey(long key) => _number = new(key, Value);

    public readonly SecuredDouble Pow(double p) => Math.Pow(Value, p);

    public readonly float AsFloat() => (float)Value;

    public readonly int AsInt() => (int)Value;

    public readonly long AsLong() => (long)Value;

    /// <summary>
    /// Strictly above the threshold, so negative numbers are false by default.
    /// </summary>
    public readonly bool AsBool(float eps = TruthThreshold) => Value > eps;

    /// <summary>
    /// Orders NaN below every number, whereas the less-than and greater-than operators are false
    /// for it.
    /// </summary>
    public readonly int CompareTo(SecuredDouble other) => Value.CompareTo(other.Value);
}
