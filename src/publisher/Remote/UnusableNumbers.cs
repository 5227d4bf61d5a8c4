using System.Globalization;
using System.Reflection;

namespace Dunegale.Publisher;

/// <summary>Puts back the default of a remote number that no rule could use, and says so, keeping every other value.</summary>
internal static class UnusableNumbers
{
    /// <summary>Pacing: a count or a number of seconds below 0, or seconds that are not finite.</summary>
    public static void PutRightPacing<T>(T config, string where)
        where T : class, new()
    {
        T defaults = new();
        foreach (FieldInfo field in typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            string? problem = field.GetValue(config) switch
            {
                float seconds when !float.IsFinite(seconds) => "no number of seconds",
                float and < 0 or int and < 0 => "below 0",
                _ => null,
            };
            if (problem is not null)
                Reject(config, defaults, field, where, problem);
        }
    }

    /// <summary>A share, which makes sense only from 0 to 1.</summary>
    public static float Share(float value, float fallback, string name)
    {
        if (value is >= 0 and <= 1)
            return value;
        Report(name, value, "not a share from 0 to 1", fallback);
        return fallback;
    }

    private static void Reject<T>(T config, T defaults, FieldInfo field, string where, string problem)
    {
        object? fallback = field.GetValue(defaults);
        Report($"{field.Name} {where}", field.GetValue(config), problem, fallback);
        field.SetValue(config, fallback);
    }

    private static void Report(string name, object? value, string problem, object? fallback) =>
        JsonFile.ReportIgnored(name, $"{Text(value)} is {problem}, so {Text(fallback)} applies.");

    private static string Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
