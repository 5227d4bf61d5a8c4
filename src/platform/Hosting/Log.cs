using System.Text;

namespace Dunegale.Platform.Hosting;

using Dunegale.Platform.Scenes;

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
    private const int ShortLength = 300;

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

    /// <summary>The text cut to what a person reads in a line or two, saying how much was left out.</summary>
    /// <remarks>Errors quote from files that anyone can write, and a value of megabytes would make one unreadable line.</remarks>
    public static string Shortened(string text, int length = ShortLength)
    {
        if (text.Length <= length)
            return text;
        if (char.IsHighSurrogate(text[length - 1]))
            length--;
        return $"{text[..length]}... ({text.Length - length} more characters)";
    }

    /// <summary>The text with each control character but a line break or a tab written as an escape.</summary>
    /// <remarks>Errors quote from damaged files, and a log is read as text.</remarks>
    public static string Printable(string text)
    {
        int first = 0;
        while (first < text.Length && !IsUnprintable(text[first]))
            first++;
        if (first == text.Length)
            return text;
        var printable = new StringBuilder(text, 0, first, text.Length + 8);
        foreach (char c in text.AsSpan(first))
            if (IsUnprintable(c))
                printable.Append($"\\u{(int)c:x4}");
            else
                printable.Append(c);
        return printable.ToString();
    }

    private static bool IsUnprintable(char c) => char.IsControl(c) && c is not ('\n' or '\r' or '\t');

    private static void Write(LogEntry entry)
    {
        entry = entry with { Text = Printable(entry.Text) };
        if (Engine.IsRunning)
            Engine.Current.Host.LogSink?.Invoke(entry);
        else
            Console.Error.WriteLine(entry);
    }
}
