/*
 * Adds the logging and asserting calls that build their text from a composite format. Each one
 * picks a log type, fills in a null context or a true condition where the caller gave none, and
 * passes everything to WriteFormat. That formats the text and hands it to Write, which looks at
 * the condition and writes the entry. The log calls write when their condition is true, the
 * asserts when it is false.
 */
using System.Diagnostics;

namespace Selvane.Toolbox.Diagnostics;

// The forms that take a format and its arguments.
public static partial class InternalDebug
{
    [Conditional("DEBUG")]
    public static void LogFormat(string format, params object?[] args) => WriteFormat(LogType.Log, null, format, true, args);

    /// <summary>
    /// A bool straight after the format binds to this overload and is taken as the condition, not
    /// as an argument. LogFormat("Open: {0}", true) therefore leaves {0} without a value, and
    /// string.Format throws a FormatException. To print a bool, pass the condition first, as in
    /// LogFormat("Open: {0}", true, isOpen). The warning, error and assertion forms bind in the
    /// same way.
    /// </summary>
    [Conditional("DEBUG")]
    public static void LogFormat(string format, bool condition, params object?[] args) =>
        WriteFormat(LogType.Log, null, format, condition, args);

    [Conditional("DEBUG")]
    public static void LogFormat(IDestroyable? context, string format, params object?[] args) =>
        WriteFormat(LogType.Log, context, format, true, args);

    [Conditional("DEBUG")]
    public static void LogFormat(IDestroyable? context, string format, bool condition, params object?[] args) =>
        WriteFormat(LogType.Log, context, format, condition, args);

    [Conditional("DEBUG")]
    public static void LogWarningFormat(string format, params object?[] args) =>
        WriteFormat(LogType.Warning, null, format, true, args);

    [Conditional("DEBUG")]
    public static void LogWarningFormat(string format, bool condition, params object?[] args) =>
        WriteFormat(LogType.Warning, null, format, condition, args);

    [Conditional("DEBUG")]
    public static void LogWarningFormat(IDestroyable? context, string format, params object?[] args) =>
        WriteFormat(LogType.Warning, context, format, true, args);

    [Conditional("DEBUG")]
    public static void LogWarningFormat(IDestroyable? context, string format, bool condition, params object?[] args) =>
        WriteFormat(LogType.Warning, context, format, condition, args);

    [Conditional("DEBUG")]
    public static void LogErrorFormat(string format, params object?[] args) =>
        WriteFormat(LogType.Error, null, format, true, args);

    [Conditional("DEBUG")]
    public static void LogErrorFormat(string format, bool condition, params object?[] args) =>
        WriteFormat(LogType.Error, null, format, condition, args);

    [Conditional("DEBUG")]
    public static void LogErrorFormat(IDestroyable? context, string format, params object?[] args) =>
        WriteFormat(LogType.Error, context, format, true, args);

    [Conditional("DEBUG")]
    public static void LogErrorFormat(IDestroyable? context, string format, bool condition, params object?[] args) =>
        WriteFormat(LogType.Error, context, format, condition, args);

    [Conditional("DEBUG")]
    public static void LogAssertionFormat(string format, params object?[] args) =>
        WriteFormat(LogType.Assert, null, format, true, args);

    [Conditional("DEBUG")]
    public static void LogAssertionFormat(string format, bool condition, params object?[] args) =>
        WriteFormat(LogType.Assert, null, format, condition, args);

    [Conditional("DEBUG")]
    public static void LogAssertionFormat(IDestroyable? context, string format, params object?[] args) =>
        WriteFormat(LogType.Assert, context, format, true, args);

    [Conditional("DEBUG")]
    public static void LogAssertionFormat(IDestroyable? context, string format, bool condition, params object?[] args) =>
        WriteFormat(LogType.Assert, context, format, condition, args);

    /// <summary>
    /// The condition is what should hold, so it is negated on the way to WriteFormat: true writes
    /// nothing, false writes the message.
    /// </summary>
    [Conditional("DEBUG")]
    public static void AssertFormat(bool condition, string format, params object?[] args) =>
        WriteFormat(LogType.Assert, null, format, !condition, args);

    [Conditional("DEBUG")]
    public static void AssertFormat(bool condition, IDestroyable? context, string format, params object?[] args) =>
        WriteFormat(LogType.Assert, context, format, !condition, args);

    /// <summary>
    /// The text is formatted before Write looks at the condition. The format must therefore match
    /// its arguments even when nothing is to be written, and a call that stays silent still pays
    /// for the formatting.
    /// </summary>
    private static void WriteFormat(LogType type, IDestroyable? context, string format, bool condition, object?[] args) =>
        Write(type, string.Format(format, args), context, condition);
}
