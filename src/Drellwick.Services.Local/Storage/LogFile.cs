namespace Drellwick.Services.Local.Storage;

/// <summary>Copies the process's log to a file until it is disposed.</summary>
internal sealed class LogFile : IDisposable
{
    private readonly RollingFile _file;

    public LogFile(string path)
    {
        _file = new RollingFile(path);
        Log.Written += Append;
    }

    public void Dispose() => Log.Written -= Append;

    // The wall clock, because the log begins before the first world and goes on after the last.
    private void Append(LogEntry entry) => _file.AppendLine($"{DateTime.UtcNow:O} {entry.Severity} {entry.Message}");
}
