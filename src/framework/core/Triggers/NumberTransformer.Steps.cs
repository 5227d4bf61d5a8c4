/*
 * Each step turns one double into another by the formula its kind selects. NumberTransformer keeps
 * a list of steps and feeds each the result of the one before. An unlisted kind, or a curve step
 * without a curve, hands the number on unchanged.
 */
namespace Corvane;

public partial class NumberTransformer
{
    /// <summary>The kinds of step. Angles are in radians.</summary>
    public enum Type
    {
        /// <summary>
        /// A member without a number takes the one before plus one: Subtract is 1 and Log is 6.
        /// Inserting a member therefore renumbers those after it, up to the next explicit value.
        /// </summary>
        Add = 0,
        Subtract,
        Multiply,
        Divide,
        Modulus,
        Power,
        Log,
        Min = 10,
        Max,
        Lerp = 100,
        LerpUnclamped,
        InverseLerp,
        InverseLerpUnclamped,
        Clamp = 110,
        Repeat,
        PingPong,
        Round = 200,
        RoundPoints,
        Ceil,
        Floor,
        Sin = 210,
        Cos,
        Tan,
        Cotan,
        Sinh,
        Cosh,
        Tanh,
        Cotanh,
        Asin = 220,
        Acos,
        Atan,
        Sqrt = 230,
        Absolute,
        Exponent,
        Reciprocal,
        Truncate,
        Fraction,
        Bool = 250,
        Curve = 300,
    }

    /// <summary>One step, with the parameters that its kind may use.</summary>
    [Serializable]
    public class Transformation
    {
        public Type type;
        /// <summary>
        /// The right-hand operand of the two-operand kinds: 6 under Divide with 4 here gives 1.5.
        /// </summary>
        public double a;
        public double b;
        public Curve? curve;

        /// <summary>
        /// The arithmetic is in double, so dividing by zero gives an infinity or NaN and throws
        /// nothing. Round takes halves to the even neighbour: 2.5 to 2, 3.5 to 4. Modulus and
        /// Fraction keep the sign of d, so -1.25 has the fraction -0.25. RoundPoints cuts a to a
        /// whole number, and Math.Round throws unless that is 0 to 15.
        /// </summary>
        public double Transform(double d) =>
            type switch
            {
                Type.Add => d + a,
                Type.Subtract => d - a,
                Type.Multiply => d * a,
                Type.Divide => d / a,
                Type.Modulus => d % a,
                Type.Power => Math.Pow(d, a),
                Type.Log => Math.Log(d, a),
                Type.Min => Math.Min(d, a),
                Type.Max => Math.Max(d, a),
                Type.Lerp => MathUtils.Lerp(a, b, d),
                Type.LerpUnclamped => MathUtils.LerpUnclamped(a, b, d),
                Type.InverseLerp => MathUtils.InverseLerp(a, b, d),
                Type.InverseLerpUnclamped => MathUtils.InverseLerpUnclamped(a, b, d),
                Type.Clamp => MathUtils.Clamp(d, a, b),
                Type.Repeat => MathUtils.Repeat(d, a, b),
                Type.PingPong => MathUtils.PingPong(d, a, b),
                Type.Round => Math.Round(d),
                Type.RoundPoints => Math.Round(d, (int)a),
                Type.Ceil => Math.Ceiling(d),
                Type.Floor => Math.Floor(d),
                Type.Sin => Math.Sin(d),
                Type.Cos => Math.Cos(d),
                Type.Tan => Math.Tan(d),
                Type.Cotan => 1 / Math.Tan(d),
                Type.Sinh => Math.Sinh(d),
                Type.Cosh => Math.Cosh(d),
                Type.Tanh => Math.Tanh(d),
                Type.Cotanh => 1 / Math.Tanh(d),
                Type.Asin => Math.Asin(d),
                Type.Acos => Math.Acos(d),
                Type.Atan => Math.Atan(d),
                Type.Sqrt => Math.Sqrt(d),
                Type.Absolute => Math.Abs(d),
                Type.Exponent => Math.Exp(d),
                Type.Reciprocal => 1 / d,
                Type.Truncate => Math.Truncate(d),
                Type.Fraction => d - Math.Truncate(d),
                Type.Bool => d > 0 ? 1 : 0,
                Type.Curve when curve != null => curve.Evaluate((float)d),
                _ => d,
            };
    }
}
