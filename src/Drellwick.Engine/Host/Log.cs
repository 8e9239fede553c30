namespace Drellwick.Engine.Host;

public enum LogSeverity
{
    Info,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogSeverity Severity, string Message);

/// <summary>The process's log. It outlives any one world, so whoever listens must also stop listening.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(LogSeverity.Info, message);

    public static void Warning(string message) => Write(LogSeverity.Warning, message);

    public static void Error(string message) => Write(LogSeverity.Error, message);

    public static void Exception(Exception exception) => Write(LogSeverity.Exception, exception.ToString());

    /// <summary>Runs one callback. An exception ends that callback alone, and is logged.</summary>
    internal static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    internal static void Guard(Action callback) => Guard(callback, static run => run());

    private static void Write(LogSeverity severity, string message) => Written?.Invoke(new LogEntry(severity, message));
}
