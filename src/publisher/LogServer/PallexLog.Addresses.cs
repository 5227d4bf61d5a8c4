using System.Collections;
using System.Globalization;

namespace Dunegale.Publisher;

public sealed partial class PallexLog
{
    public static string BuildUrl(
        string root,
        string path,
        IReadOnlyCollection<KeyValuePair<string, object?>> parameters
    ) => parameters.Count == 0 ? $"{root}/{path}" : $"{root}/{path}?{BuildParams(parameters)}";

    public static string BuildParams(IEnumerable<KeyValuePair<string, object?>> parameters) =>
        string.Join('&', parameters.Select(pair => $"{Http.Escape(pair.Key)}={ConvertValue(pair.Value)}"));

    /// <summary>
    /// A value as the server reads it: a marker for its type (a capital for an array), then its text, escaped so that a
    /// query parser gives it back as it was (the "+" of "1E+38" would become a space).
    /// </summary>
    public static string ConvertValue(object? value) =>
        value switch
        {
            int => "_i" + Escaped(value),
            float => "_f" + Escaped(value),
            bool => "_b" + Escaped(value),
            long => "_l" + Escaped(value),
            double => "_d" + Escaped(value),
            int[] items => "_I" + Join(items),
            float[] items => "_F" + Join(items),
            bool[] items => "_B" + Join(items),
            long[] items => "_L" + Join(items),
            double[] items => "_D" + Join(items),
            string[] items => "_S" + string.Join(';', items.Select(ConvertValue)),
            _ => Escaped(value),
        };

    public static string ConvertToString(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>Reads alternating keys and values. A repeated key keeps its first place and its last value.</summary>
    internal static OrderedDictionary<string, object?> Pairs(object?[]? keyValues)
    {
        keyValues ??= [];
        if (keyValues.Length % 2 != 0)
            throw new ArgumentException($"The key \"{keyValues[^1]}\" has no value.");
        var pairs = new OrderedDictionary<string, object?>();
        for (int i = 0; i < keyValues.Length; i += 2)
            pairs[ConvertToString(keyValues[i])] = keyValues[i + 1];
        return pairs;
    }

    // The items are escaped one by one, so that the ";" between them stays one.
    private static string Join(IEnumerable items) => string.Join(';', items.Cast<object>().Select(Escaped));

    private static string Escaped(object? value) => Http.Escape(ConvertToString(value));
}
