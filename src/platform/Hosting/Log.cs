namespace Dunegale.Platform;

/// <summary>How much a log line matters; an error fails a test or a playtest.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the log, with the object it is about.</summary>
public readonly record struct LogEntry(LogLevel Level, string Text, EngineObject? Context = null)
{
    public override string ToString() =>
        (Level == LogLevel.Info ? Text : $"{Level}: {Text}") + (Context is null ? "" : $" [{Context}]");
}

/// <summary>The application's log, written wherever the host sends it.</summary>
public static class Log
{
    public static void Info(string text, EngineObject? context = null) => Write(new(LogLevel.Info, text, context));

    public static void Warning(string text, EngineObject? context = null) =>
        Write(new(LogLevel.Warning, text, context));

    public static void Error(string text, EngineObject? context = null) => Write(new(LogLevel.Error, text, context));

    public static void Exception(Exception exception, EngineObject? context = null) =>
        Error(exception.ToString(), context);

    /// <summary>Runs a callback, and logs what it throws so that the caller's loop goes on.</summary>
    public static void Guard(Action? callback, EngineObject? context = null)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception, context);
        }
    }

    private static void Write(LogEntry entry)
    {
        if (Engine.IsRunning)
            Engine.Current.Host.LogSink?.Invoke(entry);
        else
            Console.Error.WriteLine(entry);
    }
}
