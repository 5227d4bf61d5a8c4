/*
 * Solves ax² + bx + c = 0 for whichever of the four numbers is missing, each Find method taking
 * the other three; FindA and FindB divide by x and so refuse zero.
 */
namespace Corvane;

/// <summary>ax² + bx + c, with solvers that make it zero and answer not-a-number when nothing does.</summary>
public struct QuadraticEquation(float aa, float bb, float cc)
{
    public float a = aa;
    public float b = bb;
    public float c = cc;

    public static float FindX(float a, float b, float c) => new QuadraticEquation(a, b, c).FindX();

    public static float FindA(float b, float c, float x) => x == 0 ? float.NaN : -b / x - c / (x * x);

    public static float FindB(float a, float c, float x) => x == 0 ? float.NaN : -a * x - c / x;

    public static float FindC(float a, float b, float x) => -a * x * x - b * x;

    public readonly float Evaluate(float x) => a * x * x + b * x + c;

    public readonly float FindX(bool neg = false)
    {
        // Without a the curve is a line, and the division by 2a below would fail.
        if (a == 0)
            return b == 0 ? float.NaN : -c / b;
        var root = MathF.Sqrt(b * b - 4 * a * c);
        // For x² - 3x + 2 the root is 1, giving 2, or 1 with neg. A negative discriminant has
        // already made root not-a-number.
        return ((neg ? -root : root) - b) / (2 * a);
    }

    public override readonly string ToString() => $"f(x) = {a}x^2 + {b}x + {c}";
}
