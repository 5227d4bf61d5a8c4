namespace Dunegale.SaveLib;

/// <summary>Log lines in colour.</summary>
public static class LogUtils
{
    public const string defaultColor = "#03A9F4";

    public static void Log(string msg, string color = defaultColor) =>
        Platform.Hosting.Log.Info(GetTextWithColor(msg, color));

    public static void LogWarning(string msg, string color = defaultColor) =>
        Platform.Hosting.Log.Warning(GetTextWithColor(msg, color));

    public static void LogError(string msg, string color = defaultColor) =>
        Platform.Hosting.Log.Error(GetTextWithColor(msg, color));

    public static string GetTextWithColor(string text, string color = defaultColor) => $"<color={color}>{text}</color>";

    public static string GetString<T>(IEnumerable<T>? input) => input is null ? "null" : string.Join(", ", input);

    /// <summary>Seen only while debug drawing is switched on.</summary>
    public static void DrawPolyLine(IReadOnlyList<Vec3> points, Color color, float duration = 0)
    {
        for (int i = 1; i < points.Count; i++)
            DebugDraw.Line(points[i - 1], points[i], color, duration);
    }
}
