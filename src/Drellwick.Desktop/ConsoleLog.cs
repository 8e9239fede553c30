namespace Drellwick.Desktop;

/// <summary>Repeats on standard error whatever the log says went wrong, until it is disposed.</summary>
internal sealed class ConsoleLog : IDisposable
{
    public ConsoleLog() => Log.Written += Print;

    public void Dispose() => Log.Written -= Print;

    private static void Print(LogEntry entry)
    {
        if (entry.Severity != LogSeverity.Info)
        {
            Console.Error.WriteLine($"{entry.Severity}: {entry.Message}");
        }
    }
}
