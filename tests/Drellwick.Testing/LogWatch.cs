namespace Drellwick.Testing;

/// <summary>
/// Listens to the log, and fails a test in which an exception is logged that the test did not expect.
/// </summary>
public sealed class LogWatch : IDisposable
{
    private readonly List<string> _expected = [];
    private readonly List<string> _unexpected = [];

    public LogWatch() => Log.Written += Note;

    public List<LogEntry> Entries { get; } = [];

    public IEnumerable<string> Warnings => Of(LogSeverity.Warning);

    public IEnumerable<string> Errors => Of(LogSeverity.Error);

    public IEnumerable<string> Exceptions => Of(LogSeverity.Exception);

    /// <summary>From now on, lets exceptions pass whose text contains this.</summary>
    public void Expect(string text) => _expected.Add(text);

    public void ThrowIfUnexpected()
    {
        if (_unexpected is [var first, ..])
        {
            _unexpected.Clear();
            throw new InvalidOperationException($"The game logged an exception: {first}");
        }
    }

    public void Dispose()
    {
        Log.Written -= Note;
        ThrowIfUnexpected();
    }

    private IEnumerable<string> Of(LogSeverity severity) =>
        Entries.Where(entry => entry.Severity == severity).Select(entry => entry.Message);

    private void Note(LogEntry entry)
    {
        Entries.Add(entry);
        if (entry.Severity == LogSeverity.Exception && !_expected.Exists(entry.Message.Contains))
        {
            _unexpected.Add(entry.Message);
        }
    }
}
