using System.Diagnostics;
using EngineLog = Drellwick.Engine.Host.Log;

namespace Drellwick.Puzzle.Offers.Diagnostics;

/// <summary>
/// A tagged log for development. A release build leaves out every call but those to <see cref="Write"/>, together with
/// the work of their arguments.
/// </summary>
public static class DebugLoggerKorv
{
    public const string PREFIX = "[Korv]";

    private const string Development = "DEBUG";

    static DebugLoggerKorv() => StaticState.ResetWithWorld(() => (Enabled, Sink) = (true, null));

    public static bool Enabled { get; set; } = true;

    /// <summary>Hears every line, after the engine's log has.</summary>
    public static Action<string>? Sink { get; set; }

    public static bool IsActive => false;

    [Conditional(Development)]
    public static void Log(string message) => Write(LogSeverity.Info, null, message, null);

    [Conditional(Development)]
    public static void Log(string tag, string message, SceneObject? context = null) =>
        Write(LogSeverity.Info, tag, message, context);

    [Conditional(Development)]
    public static void LogWarning(string message) => Write(LogSeverity.Warning, null, message, null);

    [Conditional(Development)]
    public static void LogWarning(string tag, string message, SceneObject? context = null) =>
        Write(LogSeverity.Warning, tag, message, context);

    [Conditional(Development)]
    public static void LogError(string message) => Write(LogSeverity.Error, null, message, null);

    [Conditional(Development)]
    public static void LogError(string tag, string message, SceneObject? context = null) =>
        Write(LogSeverity.Error, tag, message, context);

    [Conditional(Development)]
    public static void LogException(string tag, Exception? exception, SceneObject? context = null) =>
        Write(LogSeverity.Error, tag, exception?.ToString() ?? "(exception null)", context);

    /// <param name="context">The object that the line is about; the engine's log names it after the text.</param>
    public static void Write(LogSeverity level, string? tag, string message, SceneObject? context)
    {
        if (!Enabled)
        {
            return;
        }

        var text = string.IsNullOrEmpty(tag) ? $"{PREFIX} {message}" : $"{PREFIX}[{tag}] {message}";
        Action<string> write = level switch
        {
            LogSeverity.Error => EngineLog.Error,
            LogSeverity.Warning => EngineLog.Warning,
            _ => EngineLog.Info,
        };
        write(context is null ? text : $"{text} (on {context.Name})");
        Quietly.Run(() => Sink?.Invoke(text));
    }
}
