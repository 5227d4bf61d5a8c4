/*
 * Turns numbers into display text, whole or shortened with a suffix. The int and float overloads
 * of ToKMB go through the double one, and ToKMBLimit calls it only from its limit upwards. The
 * remaining methods round a number or group its digits without shortening it.
 */
using System.Globalization;

namespace Corvane;

/// <summary>Shortens large numbers for display: 1.5K, 2M, 3B.</summary>
public static class KiloFormatter
{
    private const string DefaultFormat = "0.##";

    /// <summary>
    /// The largest threshold must come first, since the first match wins. Rounding follows, so
    /// 999999 gives 1000K. Negative numbers reach the last arm and are not shortened.
    /// </summary>
    public static string ToKMB(this double number, string format = DefaultFormat) =>
        number switch
        {
            >= 1e9 => (number / 1e9).ToString(format) + "B",
            >= 1e6 => (number / 1e6).ToString(format) + "M",
            >= 1e3 => (number / 1e3).ToString(format) + "K",
            _ => StringUtils.FormatNumber(number, format),
        };

    public static string ToKMB(this int number, string format = DefaultFormat) => ToKMB((double)number, format);

    public static string ToKMB(this float number, string format = DefaultFormat) => ToKMB((double)number, format);

    /// <summary>The number in full while it is below the limit, and shortened from there on.</summary>
    public static string ToKMBLimit(this double number, double limitValue, string format = DefaultFormat) =>
        number < limitValue ? StringUtils.FormatNumber(number, format) : number.ToKMB(format);

    /// <summary>
    /// With a limit of 10000, 9999 stays whole and 10000 becomes 10K.
    /// </summary>
    public static string ToKMBLimit(this int number, double limitValue, string format = DefaultFormat) =>
        number < limitValue ? number.ToString(format) : number.ToKMB(format);

    public static string ToKMBLimit(this float number, double limitValue, string format = DefaultFormat) =>
        number < limitValue ? StringUtils.FormatNumber(number, format) : number.ToKMB(format);

    /// <summary>
    /// Halves go to the even neighbour, so 2.5 gives 2; -0.4 rounds to a negative zero, hence the
    /// outer call.
    /// </summary>
    public static double ToRoundValue(this double value) => StringUtils.WithoutNegativeZero(Math.Round(value));

    public static string ToRoundString(this double value) => value.ToRoundValue().ToString();

    public static string FormatNumberWithPeriods(this int number) => FormatNumberWithPeriods((double)number);

    /// <summary>
    /// The invariant culture groups with commas, so the replacement gives 1.234.567 under any
    /// system culture.
    /// </summary>
    public static string FormatNumberWithPeriods(this double number) =>
        StringUtils.FormatNumber(number, "N0", CultureInfo.InvariantCulture).Replace(',', '.');
}
