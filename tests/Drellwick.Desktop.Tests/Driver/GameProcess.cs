using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Drellwick.Desktop.Tests.Driver;

/// <summary>The real program, started as a player starts it, from a working directory that is not its own.</summary>
public sealed class GameProcess : IDisposable
{
    private readonly Process _process;
    private readonly Task<string> _output;
    private readonly Task<string> _errors;
    private readonly string _dataDirectory;

    /// <param name="display">Null for a computer that has none.</param>
    /// <param name="dataDirectory">Null only for a run that will not start the game.</param>
    /// <param name="environment">Further variables, each as "NAME=value".</param>
    /// <param name="programFolder">Null for the copy beside the tests.</param>
    public GameProcess(
        VirtualDisplay? display,
        string? dataDirectory,
        string[]? arguments = null,
        string[]? environment = null,
        string? programFolder = null)
    {
        _dataDirectory = dataDirectory ?? "";
        string[] command =
        [
            // Tests that run in the background of a shell ignore SIGINT, and so would the game that they start.
            "--default-signal=INT", "--unset=WAYLAND_DISPLAY", "--unset=XDG_RUNTIME_DIR",
            $"DISPLAY={display?.Name}", .. environment ?? [],
            Dotnet, Path.Combine(programFolder ?? AppContext.BaseDirectory, "Drellwick.Desktop.dll"),
            .. dataDirectory is null ? [] : new[] { "--data-dir", dataDirectory }, .. arguments ?? [],
        ];
        _process = Process.Start(new ProcessStartInfo("env", command)
        {
            WorkingDirectory = Path.GetTempPath(),
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        (_output, _errors) = (_process.StandardOutput.ReadToEndAsync(), _process.StandardError.ReadToEndAsync());
    }

    public static string Dotnet => Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";

    /// <summary>Every event in the data folder, of this start and earlier ones, oldest first.</summary>
    public List<SentEvent> Events
    {
        get
        {
            List<SentEvent>? events = null;
            Poll.Until(() => (events = TryReadEvents()) is not null, "the events file holds whole lines");
            return events!;
        }
    }

    public string Log => File.ReadAllText(Path.Combine(_dataDirectory, "drellwick.log"));

    public int CountOf(string eventName) => Events.Count(sent => sent.Name == eventName);

    /// <summary>One row of the stored record as JSON, by its path below the player's node; null if none.</summary>
    public string? Stored(string path) => Query("SELECT value FROM record WHERE path GLOB 'users/*/' || $1", path);

    /// <summary>The first value that a query of the player's database gives, if it is a text.</summary>
    public string? Query(string sql, string argument = "")
    {
        var file = Path.Combine(_dataDirectory, "player.db");
        using var database = new SqliteConnection($"Data Source={file};Mode=ReadOnly;Pooling=False");
        database.Open();
        using var query = new SqliteCommand(sql, database);
        query.Parameters.AddWithValue("$1", argument);
        return query.ExecuteScalar() as string;
    }

    /// <summary>Does something until it has had its effect, like a click on a button that still eases in.</summary>
    public void RepeatUntil(
        Action act, Func<bool> done, [CallerArgumentExpression(nameof(done))] string? what = null) =>
        WaitUntil(
            () =>
            {
                if (done())
                {
                    return true;
                }

                act();
                return false;
            },
            what);

    /// <summary>Polls for a condition, and fails at once if the program ends first.</summary>
    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string? what = null) =>
        Poll.Until(
            () => _process.HasExited
                ? throw new InvalidOperationException($"Before {what}, the program ended: {WaitForExit()}")
                : condition(),
            what);

    public void Send(Signal signal) => _process.Send(signal);

    public Ending WaitForExit()
    {
        Poll.Until(() => _process.HasExited);
        return new Ending(_process.ExitCode, _output.Result, _errors.Result);
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private List<SentEvent>? TryReadEvents()
    {
        try
        {
            return SentEvent.ReadAll(Path.Combine(_dataDirectory, "events.jsonl"));
        }
        catch (Exception exception) when (exception is JsonException or IOException)
        {
            return null;
        }
    }
}

/// <summary>How the program ended, with all it wrote to standard output and to standard error.</summary>
public sealed record Ending(int ExitCode, string Output, string Errors);
