using EngineLog = Dunegale.Platform.Hosting.Log;

namespace Corvane;

/// <summary>Logs a fixed text when told to.</summary>
public class MonoLogger : Component
{
    public string text = "";
    public LogType type;

    /// <summary>The level of the line.</summary>
    public enum LogType
    {
        Normal,
        Warning,
        Error,
    }

    public void Log()
    {
        if (type == LogType.Normal)
            EngineLog.Info(text, this);
        else if (type == LogType.Warning)
            EngineLog.Warning(text, this);
        else if (type == LogType.Error)
            EngineLog.Error(text, this);
    }
}
