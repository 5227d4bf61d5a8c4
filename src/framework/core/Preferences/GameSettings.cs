namespace Corvane;

/// <summary>The application's three switches in the settings store, each read once and remembered until it is set.</summary>
public static class GameSettings
{
    private static readonly SettingBase[] settings =
    [
        new(Setting.Sound, "SOUND"),
        new(Setting.Vibration, "VIBRATION"),
        new(Setting.Notifications, "NOTIFICATIONS"),
    ];

    /// <summary>The switches.</summary>
    public enum Setting
    {
        Sound,
        Vibration,
        Notifications,
    }

    public static bool Sound => Reading(Setting.Sound);

    public static bool Vibration => Reading(Setting.Vibration);

    public static bool Notifications => Reading(Setting.Notifications);

    public static SettingBase? GetSetting(Setting type) => Array.Find(settings, setting => setting.target == type);

    /// <summary>Asks the store itself. The given default is only for a switch that doesn't exist.</summary>
    public static bool GetSettingBool(Setting target, bool defaultValue = false) =>
        GetSetting(target) is { } setting ? StoredSwitch.Read(setting.Key, setting.defaultValue) : defaultValue;

    public static void SetSetting(Setting target, bool value)
    {
        if (GetSetting(target) is not { } setting)
            return;
        StoredSwitch.Write(setting.Key, value);
        setting.onChanged();
    }

    private static bool Reading(Setting target)
    {
        var readings = Engine.Local<Readings>();
        return readings.TryGetValue(target, out var isOn) ? isOn : readings[target] = GetSettingBool(target, true);
    }

    /// <summary>How one switch is stored.</summary>
    public sealed record SettingBase(Setting target, string prefKey, bool defaultValue = true)
    {
        public readonly Action onChanged = () => Engine.Local<Readings>().Remove(target);

        public string Key => "_Settings_" + prefKey;
    }

    private sealed class Readings : Dictionary<Setting, bool>;
}
