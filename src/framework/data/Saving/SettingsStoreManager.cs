namespace Corvane;

/// <summary>The framework's one value in the settings store.</summary>
public static class SettingsStoreManager
{
    private const string LevelKey = "current_level";

    public static int CurrentLevel
    {
        get => Settings.GetInt(LevelKey);
        set => Settings.SetInt(LevelKey, value);
    }
}
