/*
 * Holds one player as replies carry them and as the saved preference keeps them, with properties
 * as plain text that the typed getters convert through Parse.
 */
using System.Globalization;

namespace com.pallex.sdk.message;

/// <summary>A player as the realtime server knows them. A property that is missing or doesn't parse gives the default.</summary>
public sealed class UserInfo
{
    public string? id;
    public int rank;
    public string? country;
    public Dictionary<string, string?>? properties;

    public string? GetProperty(string key, string? defaultValue = null) =>
        properties?.GetValueOrDefault(key) ?? defaultValue;

    public int GetIntProperty(string key, int defaultValue = 0) => Parse(key, defaultValue);

    public float GetFloatProperty(string key, float defaultValue = 0) => Parse(key, defaultValue);

    public double GetDoubleProperty(string key, double defaultValue = 0) => Parse(key, defaultValue);

    public bool GetBooleanProperty(string key, bool defaultValue = false) => Parse(key, defaultValue);

    /// <summary>
    /// A missing map, a missing key and a null text all reach TryParse as null, which fails and
    /// gives the default. The invariant culture keeps "2.5" the same number on every system; read
    /// as an int, it gives the default.
    /// </summary>
    private T Parse<T>(string key, T defaultValue)
        where T : struct, IParsable<T> =>
        T.TryParse(GetProperty(key), CultureInfo.InvariantCulture, out T value) ? value : defaultValue;
}
