/*
 * Passes messages and caught exceptions to whoever subscribes to Written. Info, Warning and Error
 * go through Write, which adds a stack trace from the chosen level up, while Exception builds its
 * entry directly. With no subscriber, an entry is dropped.
 */
using System.Diagnostics;

namespace Brindlecove.Engine.Runtime;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message, string? StackTrace)
{
    public override string ToString() =>
        StackTrace is null ? $"{Level}: {Message}" : $"{Level}: {Message}{Environment.NewLine}{StackTrace.TrimEnd()}";
}

public static class Log
{
    private static readonly PerRun<LogLevel?> TraceFrom = new();

    /// <summary>
    /// Subscribers last for one run, so each run must subscribe again.
    /// </summary>
    static Log() => RunState.OnReset(() => Written = null);

    public static event Action<LogEntry>? Written;

    /// <summary>Messages of this level and above say where they came from. An exception always does.</summary>
    public static LogLevel? StackTraceFrom
    {
        get => TraceFrom.Value;
        set => TraceFrom.Value = value;
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Reports a fault that was caught so that the frame can go on.</summary>
    public static void Exception(Exception exception, object source) =>
        Written?.Invoke(new LogEntry(LogLevel.Error, $"{source}: {exception.Message}", exception.ToString()));

    private static void Write(LogLevel level, string message)
    {
        // Comparing with a null threshold gives false, so no trace is taken until one is set. The
        // two skipped frames are Write and its public caller, so the trace begins at the code that
        // logged.
        var trace = level >= StackTraceFrom ? new StackTrace(skipFrames: 2, fNeedFileInfo: true).ToString() : null;
        Written?.Invoke(new LogEntry(level, message, trace));
    }
}
