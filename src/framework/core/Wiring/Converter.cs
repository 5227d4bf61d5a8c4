using System.Globalization;
using Values = System.Convert;

namespace Corvane.DataArchitecture;

/// <summary>Changes a value's kind on its way between two targets; one that can't be converted is an error.</summary>
public struct Converter(Converter.Type type)
{
    public Type type = type;

    /// <summary>The kinds a value can be given.</summary>
    public enum Type
    {
        None = 0,
        Bool = 100,
        NotBool = 101,
        Int = 200,
        Long = 210,
        Float = 300,
        Double = 310,
        String = 700,
        StringUpperCase = 701,
        StringLowerCase = 702,
        EngineObject = 800,
        Array = 1000,
    }

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public readonly object? Convert(object? value) =>
        type switch
        {
            Type.Bool => Values.ToBoolean(value, Invariant),
            Type.NotBool => !Values.ToBoolean(value, Invariant),
            Type.Int => Values.ToInt32(value, Invariant),
            Type.Long => Values.ToInt64(value, Invariant),
            Type.Float => (float)Values.ToDouble(value, Invariant),
            Type.Double => Values.ToDouble(value, Invariant),
            Type.String => Values.ToString(value, Invariant),
            Type.StringUpperCase => Values.ToString(value, Invariant)?.ToUpper(),
            Type.StringLowerCase => Values.ToString(value, Invariant)?.ToLower(),
            Type.EngineObject => value as EngineObject,
            Type.Array => value as Array ?? new[] { value },
            _ => value,
        };
}
