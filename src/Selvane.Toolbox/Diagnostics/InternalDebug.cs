/*
 * Sends debug messages to the engine's log and debug lines to DebugLine. The log and assert
 * methods differ in the log type they choose and in whether they negate the condition; they all
 * end in Write, which drops the entry or composes its text. The Conditional attribute is judged by
 * the symbols that the calling code is compiled with, so an argument with a side effect takes
 * effect only where DEBUG is defined there.
 */
using System.Diagnostics;
using Selvane.Engine.Graphics.Flat;

namespace Selvane.Toolbox.Diagnostics;

/// <summary>Logging and drawing for Debug builds. In a Release build the calls vanish, arguments and all.</summary>
public static partial class InternalDebug
{
    [Conditional("DEBUG")]
    public static void Log(object message, bool condition = true) => Write(LogType.Log, message, null, condition);

    [Conditional("DEBUG")]
    public static void Log(object message, IDestroyable? context, bool condition = true) =>
        Write(LogType.Log, message, context, condition);

    [Conditional("DEBUG")]
    public static void LogWarning(object message, bool condition = true) => Write(LogType.Warning, message, null, condition);

    [Conditional("DEBUG")]
    public static void LogWarning(object message, IDestroyable? context, bool condition = true) =>
        Write(LogType.Warning, message, context, condition);

    [Conditional("DEBUG")]
    public static void LogError(object message, bool condition = true) => Write(LogType.Error, message, null, condition);

    [Conditional("DEBUG")]
    public static void LogError(object message, IDestroyable? context, bool condition = true) =>
        Write(LogType.Error, message, context, condition);

    [Conditional("DEBUG")]
    public static void LogAssertion(object message, bool condition = true) => Write(LogType.Assert, message, null, condition);

    [Conditional("DEBUG")]
    public static void LogAssertion(object message, IDestroyable? context, bool condition = true) =>
        Write(LogType.Assert, message, context, condition);

    /// <summary>
    /// The exception becomes the message, so the entry holds its ToString text: by default the
    /// type, the message and the stack trace.
    /// </summary>
    [Conditional("DEBUG")]
    public static void LogException(Exception exception, bool condition = true) =>
        Write(LogType.Exception, exception, null, condition);

    [Conditional("DEBUG")]
    public static void LogException(Exception exception, IDestroyable? context, bool condition = true) =>
        Write(LogType.Exception, exception, context, condition);

    /// <summary>
    /// With an IDestroyable as the second argument this overload wins over the one that takes a
    /// message, so the object is named as the context after the fixed text.
    /// </summary>
    [Conditional("DEBUG")]
    public static void Assert(bool condition, IDestroyable? context = null) =>
        Write(LogType.Assert, "Assertion failed", context, !condition);

    [Conditional("DEBUG")]
    public static void Assert(bool condition, object message, IDestroyable? context = null) =>
        Write(LogType.Assert, message, context, !condition);

    /// <summary>Stops in the debugger, when one is attached.</summary>
    [Conditional("DEBUG")]
    public static void Break() => Debugger.Break();

    /// <summary>The developer's console is the terminal that the game was started from.</summary>
    [Conditional("DEBUG")]
    public static void ClearDeveloperConsole()
    {
        // Console.Clear can throw an IOException when the output goes to a file or a pipe.
        if (!Console.IsOutputRedirected)
            Console.Clear();
    }

    [Conditional("DEBUG")]
    public static void DrawLine(Vector3 start, Vector3 end, Color color, float duration = 0, bool depthTest = true) =>
        DebugLine.Draw(start, end, color, duration, depthTest);

    /// <summary>
    /// The vector dir is an offset, and its length counts: from (1, 0, 0) with dir (0, 2, 0) the
    /// line ends at (1, 2, 0).
    /// </summary>
    [Conditional("DEBUG")]
    public static void DrawRay(Vector3 start, Vector3 dir, Color color, float duration = 0, bool depthTest = true) =>
        DebugLine.Draw(start, start + dir, color, duration, depthTest);

    /// <summary>
    /// Has no Conditional attribute, so a direct call to it stays in a build without DEBUG.
    /// </summary>
    internal static void Write(LogType type, object message, IDestroyable? context, bool condition = true)
    {
        // The text is composed inside the check, so a false condition never calls ToString on the
        // message. A context follows in brackets, as in "Stuck (Door)".
        if (condition)
            Engine.Log.Write(new LogEntry(type, context is null ? $"{message}" : $"{message} ({context})"));
    }
}
