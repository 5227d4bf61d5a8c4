namespace Corvane;

/// <summary>Debug drawing, a wipe of the settings store, and cheat hooks that are inert in the shipped game.</summary>
public static class DebugUtils
{
    public static bool IsDebug => true;

    public static bool IsGod
    {
        get => false;
        set { }
    }

    public static bool IsBodrin
    {
        get => false;
        set { }
    }

    public static bool ToggleGodMode() => false;

    public static bool ToggleIsBodrin() => false;

    public static void ToggleDebugUI(bool? forceValue = null) { }

    public static void UnlockAll() { }

    public static void AddCoins() { }

    public static void AddMoreCoins() { }

    public static void ClearData() => Settings.DeleteAll();

    /// <summary>Debug lines are always drawn over the scene, whatever the depth test asks for.</summary>
    public static void DrawWireCube(Vec3 center, Vec3 size, Color color, float duration = 0, bool depthTest = true) =>
        DebugDraw.WireBox(new(center, size), color, duration);
}
