/*
 * Keeps a float masked and lets it act as a plain one through implicit conversions. The operators
 * unmask both sides, compute in single precision and mask the result again. New values share the
 * current key for floats, which is separate from the keys of the other number types.
 */
namespace Corvane;

/// <summary>A float that is kept masked in memory.</summary>
public record struct SecuredFloat : ISecured<SecuredFloat>
{
    /// <summary>
    /// Two of these are equal when their plain values are, even under different keys, since the
    /// record compares this field by Masked's own Equals.
    /// </summary>
    private Masked<float> _number;

    public SecuredFloat(float value = 0)
        : this(Masked<float>.StaticKey, value) { }

    /// <summary>
    /// A float has 32 bits, so only the low half of the key changes it.
    /// </summary>
    public SecuredFloat(long key, float value) => _number = new(key, value);

    public readonly float Value => _number.Value;

    public readonly SecuredFloat Floor => MathF.Floor(Value);

    public readonly SecuredFloat Ceiling => MathF.Ceiling(Value);

    /// <summary>
    /// Halves go to the even neighbour: 2.5 gives 2.
    /// </summary>
    public readonly SecuredFloat Round => MathF.Round(Value);

    public static implicit operator float(SecuredFloat secured) => secured.Value;

    public static implicit operator SecuredFloat(float value) => new(value);

    public static SecuredFloat operator +(SecuredFloat a, SecuredFloat b) => a.Value + b.Value;

    public static SecuredFloat operator -(SecuredFloat a, SecuredFloat b) => a.Value - b.Value;

    public static SecuredFloat operator *(SecuredFloat a, SecuredFloat b) => a.Value * b.Value;

    public static SecuredFloat operator /(SecuredFloat a, SecuredFloat b) => a.Value / b.Value;

    /// <summary>
    /// With a NaN on either side the comparison is false and b is returned.
    /// </summary>
    public static SecuredFloat Max(SecuredFloat a, SecuredFloat b) => a > b ? a : b;

    public static SecuredFloat Min(SecuredFloat a, SecuredFloat b) => a < b ? a : b;

    public static SecuredFloat Clamp(SecuredFloat value, SecuredFloat min, SecuredFloat max) =>
        value < min ? min : Min(max, value);

    public static void SetNewKey(long key) => Masked<float>.StaticKey = key;

    public static long RandomKey() => Masked<float>.RandomKey();

    /// <summary>
    /// The old key unmasks Value before the new one masks it.
    /// </summary>
    public void ApplyNewKey(long key) => _number = new(key, Value);

    public readonly SecuredFloat Pow(float p) => MathF.Pow(Value, p);

    public readonly int CompareTo(SecuredFloat other) => Value.CompareTo(other.Value);

    public override readonly string ToString() => Value.ToString();

    public readonly string ToString(IFormatProvider? provider) => Value.ToString(provider);

    public readonly string ToString(string? format, IFormatProvider? provider = null) =>
        StringUtils.FormatNumber(Value, format, provider);
}
