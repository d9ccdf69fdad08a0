/*
 * Wraps each message in a LogEntry and hands it to the subscribers of Written on the caller's
 * thread; with no subscriber, the line is dropped.
 */
namespace Pacifolium.Engine;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Text);

/// <summary>The game's log. Whoever runs the game decides where the lines go.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string text) => Written?.Invoke(new(LogLevel.Info, text));

    public static void Warning(string text) => Written?.Invoke(new(LogLevel.Warning, text));

    public static void Error(string text) => Written?.Invoke(new(LogLevel.Error, text));

    /// <summary>
    /// ToString keeps the exception's type, message, stack trace and inner exceptions.
    /// </summary>
    public static void Error(Exception exception) => Error(exception.ToString());
}
