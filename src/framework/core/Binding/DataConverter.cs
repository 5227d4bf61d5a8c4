/*
 * Turns a value into text, a number or a truth according to the chosen Type, and passes it through
 * unchanged for None. Text goes through the format; numbers are read from the value's text in the
 * current culture, with defaultValue when that fails.
 */
using System.Globalization;
using System.Numerics;

namespace Corvane;

/// <summary>Changes a bound value into the kind that its target takes.</summary>
[Serializable]
public sealed class DataConverter
{
    public Type type;
    public string format = "{0}";

    /// <summary>Stands in for a value that can't be read as the wanted kind of number.</summary>
    public double defaultValue;

    /// <summary>The conversions. CapitalizedString changes no letter.</summary>
    public enum Type
    {
        None,
        String,
        Int,
        Long,
        Float,
        Double,
        Bool,
        NotBool,
        ReverseBool,
        LowerCaseString,
        UpperCaseString,
        CapitalizedString,
    }

    /// <summary>
    /// The type codes from SByte to Decimal are the integer and floating types, with Boolean and
    /// Char below them. Enums are excluded by hand because they carry the code of their underlying
    /// type.
    /// </summary>
    public static bool IsNumericType(System.Type? type) =>
        type is { IsEnum: false } && System.Type.GetTypeCode(type) is >= TypeCode.SByte and <= TypeCode.Decimal;

    public object? Convert(object? data) => Convert(data, type);

    public object? Convert(object? data, Type dtype) =>
        dtype switch
        {
            Type.String or Type.CapitalizedString => string.Format(format, data),
            Type.LowerCaseString => string.Format(format, data).ToLower(),
            Type.UpperCaseString => string.Format(format, data).ToUpper(),
            Type.Int => ToNumber<int>(data),
            Type.Long => ToNumber<long>(data),
            Type.Float => ToNumber<float>(data),
            Type.Double => ToNumber<double>(data),
            Type.Bool => ToBool(data),
            Type.NotBool or Type.ReverseBool => !ToBool(data),
            _ => data,
        };

    public DataConverter Clone() => (DataConverter)MemberwiseClone();

    /// <summary>
    /// A value already of the wanted type is returned as it is. Otherwise its text must parse as a
    /// whole: 2.7 as an int fails, as does null, whose text is empty.
    /// </summary>
    private T ToNumber<T>(object? data)
        where T : INumber<T>
    {
        if (data is T same)
            return same;
        var text = string.Format(CultureInfo.CurrentCulture, "{0}", data);
        // Saturating keeps a default outside the range of T at the nearest limit instead of
        // throwing.
        return T.TryParse(text, CultureInfo.CurrentCulture, out var parsed) ? parsed : T.CreateSaturating(defaultValue);
    }

    /// <summary>
    /// Null is false and a number is true unless zero. A string is read as an int, so "2" is true,
    /// while "true" does not parse and follows defaultValue. Any other object is true for being
    /// there.
    /// </summary>
    private bool ToBool(object? data) =>
        data switch
        {
            null => false,
            bool flag => flag,
            string => ToNumber<int>(data) != 0,
            _ => !IsNumericType(data.GetType()) || System.Convert.ToBoolean(data),
        };
}
