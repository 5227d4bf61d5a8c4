using System.Numerics;

namespace Corvane;

public static partial class StringUtils
{
    public const int _ShortFormatDefaultMaxDecimals = 2;
    public const string _ShortFormatDefaultFormat = "{0}{1}";

    /// <summary>The suffixes of thousands, millions, billions and trillions.</summary>
    private static readonly char[] sfChars1 = "KMBT".ToCharArray();

    /// <summary>The digits of the suffixes beyond trillions.</summary>
    private static readonly char[] sfChars2 = "abcdefghijklmnopqrstuvwxyz".ToCharArray();

    private const int Thousand = 1000;

    /// <summary>A number with a suffix for its magnitude: 1.23K, 4M, and beyond trillions a, b … z, aa.</summary>
    public static string ShortFormat(
        double d,
        int maxDecimal = _ShortFormatDefaultMaxDecimals,
        string format = _ShortFormatDefaultFormat
    )
    {
        if (!double.IsFinite(d))
            return d.ToString();

        var size = Math.Abs(d);
        var magnitude = 0;
        for (; size >= Thousand; magnitude++)
            size /= Thousand;
        // A negative number keeps its sign even when it rounds to nothing; a negative zero does not.
        var value = Math.Round(size, maxDecimal, MidpointRounding.ToEven);
        return string.Format(format, d < 0 ? -value : value, MagnitudeSuffix(magnitude));
    }

    /// <summary>The same for a big integer, whose decimals are cut off and not rounded.</summary>
    public static string ShortFormat(BigInteger d, int maxDecimal = 0, string format = _ShortFormatDefaultFormat)
    {
        var magnitude = 0;
        var whole = d;
        for (; BigInteger.Abs(whole) >= Thousand; magnitude++)
            whole /= Thousand;

        var text = whole.ToString();
        if (maxDecimal > 0)
        {
            var scale = BigInteger.Pow(10, maxDecimal);
            var fraction = BigInteger.Abs(d) * scale / BigInteger.Pow(Thousand, magnitude) % scale;
            if (fraction > 0)
                text += "." + fraction.ToString().PadLeft(maxDecimal, '0').TrimEnd('0');
        }
        return string.Format(format, text, MagnitudeSuffix(magnitude));
    }

    /// <summary>Formats a number, dropping the sign of a negative one that is too small to show.</summary>
    internal static string FormatNumber<T>(T number, string? format, IFormatProvider? provider = null)
        where T : INumber<T>
    {
        var zero = T.Zero.ToString(format, provider);
        return T.IsNegative(number) && T.Abs(number).ToString(format, provider) == zero
            ? zero
            : number.ToString(format, provider);
    }

    internal static double WithoutNegativeZero(double value) => value == 0 ? 0 : value;

    private static string MagnitudeSuffix(int magnitude)
    {
        if (magnitude <= sfChars1.Length)
            return magnitude == 0 ? "" : sfChars1[magnitude - 1].ToString();

        var suffix = "";
        for (var rest = magnitude - sfChars1.Length; rest > 0; rest = (rest - 1) / sfChars2.Length)
            suffix = sfChars2[(rest - 1) % sfChars2.Length] + suffix;
        return suffix;
    }
}
