/*
 * Puts the optional prefix before a message and hands the line to a log action, by default the
 * engine's info log. LogError takes the same path with the error log as its action, while the
 * variants with a trailing underscore ignore their arguments.
 */
using EngineLog = Dunegale.Platform.Hosting.Log;

namespace Corvane;

/// <summary>The engine's log with an optional, optionally coloured, prefix.</summary>
public static class SuperLog
{
    public static void Log(
        string s,
        EngineObject? context = null,
        string? prefix = null,
        Color? prefixColor = null,
        Action<string, EngineObject?>? logAction = null
    )
    {
        // Prefix "Net" and text "up" give "Net: up"; a colour covers the prefix and its colon but
        // not the text, and does nothing without a prefix.
        if (!string.IsNullOrEmpty(prefix))
            s = (prefixColor is { } color ? ColorUtils.ColoredText(prefix + ": ", color) : prefix + ": ") + s;
        (logAction ?? EngineLog.Info)(s, context);
    }

    public static void LogError(
        string s,
        EngineObject? context = null,
        string? prefix = null,
        Color? prefixColor = null
    ) => Log(s, context, prefix, prefixColor, EngineLog.Error);

    /// <summary>Does nothing: one added character silences a call without removing it.</summary>
    public static void Log_(
        string s,
        EngineObject? context = null,
        string? prefix = null,
        Color? prefixColor = null,
        Action<string, EngineObject?>? logAction = null
    ) { }

    /// <inheritdoc cref="Log_"/>
    public static void LogError_(
        string s,
        EngineObject? context = null,
        string? prefix = null,
        Color? prefixColor = null,
        Action<string, EngineObject?>? logAction = null
    ) { }
}
