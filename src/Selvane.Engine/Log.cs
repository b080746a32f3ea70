/*
 * Passes entries to the subscribers of Written and stores none; the helpers all go through Write.
 */
namespace Selvane.Engine;

public enum LogType
{
    Log,
    Warning,
    Error,
    Assert,
    Exception,
}

public readonly record struct LogEntry(LogType Type, string Message, string StackTrace = "")
{
    /// <summary>
    /// Relies on the declared order of LogType: Error, Assert and Exception count, Log and Warning
    /// do not.
    /// </summary>
    public bool IsError => Type >= LogType.Error;

    /// <summary>
    /// Trimming drops the line break left over when there is no stack trace.
    /// </summary>
    public override string ToString() => $"[{Type}] {Message}\n{StackTrace}".TrimEnd();
}

/// <summary>The engine log. Hosts listen to it: the game writes a file, tests fail on errors.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static bool IsEnabled { get; set; } = true;

    public static void Info(string message) => Write(new LogEntry(LogType.Log, message));

    public static void Warning(string message) => Write(new LogEntry(LogType.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogType.Error, message));

    public static void Exception(Exception exception) =>
        Write(new LogEntry(LogType.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? ""));

    public static void Write(LogEntry entry)
    {
        // Invoked directly because Raise reports a listener's exception through this log, which
        // could recurse endlessly.
        if (IsEnabled)
            Written?.Invoke(entry);
    }
}
