namespace Corvane;

/// <summary>The settings store has no truths, so a switch is kept as 1 or 0.</summary>
internal static class StoredSwitch
{
    public static bool Read(string key, bool fallback) => Settings.GetInt(key, fallback ? 1 : 0) > 0;

    public static void Write(string key, bool isOn) => Settings.SetInt(key, isOn ? 1 : 0);
}
