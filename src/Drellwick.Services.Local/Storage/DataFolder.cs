/*
 * Opens the folder's lock, log and database, then builds the tables and layered files that the
 * services read and write. What must be closed is put on a stack as it is opened, so that both a
 * failed constructor and a normal Dispose release it in reverse order. Expected file and database
 * errors reach the caller as a GameFilesException with a message for the player.
 */
using Microsoft.Data.Sqlite;

namespace Drellwick.Services.Local.Storage;

/// <summary>The player's files. They are opened once for the process, and serve one world after another.</summary>
public sealed class DataFolder : IDisposable
{
    /// <summary>
    /// Last in, first out: the database closes first, then the log, and the lock goes last, when
    /// nothing that it guards is still open.
    /// </summary>
    private readonly Stack<IDisposable> _held = new();

    /// <exception cref="GameFilesException">The folder is in use or unusable, or shipped files are missing.</exception>
    public DataFolder(string path, string contentDirectory)
    {
        // Set before anything can fail, because the error message quotes it; the full path
        // replaces it once the folder exists.
        Path = path;
        try
        {
            Path = CreateOwnerOnly(path).FullName;
            // Taken before the log and database are opened, so a process that fails to get it
            // touches neither.
            Hold(FolderLock.Take(Path));
            Hold(new LogFile(PathOf("drellwick.log")));
            Events = new RollingFile(PathOf("events.jsonl"));
            Database = Hold(PlayerDatabaseFile.Open(PathOf("player.db")));

            // The tables and layered files below need the open database.
            Record = new RecordTable(Database);
            PreferenceTable = new TextTable(Database, "preferences");
            Account = new TextTable(Database, "account");
            ActivatedConfig = new TextTable(Database, "activated_config");

            var lastGood = new TextTable(Database, "last_good_overrides");
            RemoteConfig = new LayeredFile("remote-config.json", contentDirectory, Path, lastGood);
            Settings = new LayeredFile("settings.json", contentDirectory, Path, lastGood);
        }
        catch (Exception exception)
        {
            // A constructor that throws gives its caller no object to dispose, so whatever was
            // opened so far is released here.
            Dispose();
            if (exception is IOException or UnauthorizedAccessException or ArgumentException or SqliteException)
            {
                throw new GameFilesException(Explain(exception), exception);
            }

            throw;
        }
    }

    /// <summary>Where the files go unless the player says otherwise.</summary>
    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Drellwick");

    public string Path { get; }

    public PlayerDatabase Database { get; }

    public RecordTable Record { get; }

    public IPreferenceStore Preferences => PreferenceTable;

    internal TextTable PreferenceTable { get; }

    internal TextTable Account { get; }

    internal TextTable ActivatedConfig { get; }

    internal RollingFile Events { get; }

    internal LayeredFile RemoteConfig { get; }

    internal LayeredFile Settings { get; }

    /// <summary>
    /// Popping empties the stack, so a second call does nothing.
    /// </summary>
    public void Dispose()
    {
        while (_held.TryPop(out var resource))
        {
            resource.Dispose();
        }
    }

    /// <summary>
    /// Outside Windows a new folder is readable, writable and searchable by its owner alone. A
    /// folder that already exists keeps its mode. The overload that takes a mode is not supported
    /// on Windows.
    /// </summary>
    private static DirectoryInfo CreateOwnerOnly(string path) => OperatingSystem.IsWindows()
        ? Directory.CreateDirectory(path)
        : Directory.CreateDirectory(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

    /// <summary>
    /// A busy database gets its own advice, since the player can end that by closing the other
    /// program.
    /// </summary>
    private string Explain(Exception exception) =>
        exception is SqliteException { SqliteErrorCode: SQLitePCL.raw.SQLITE_BUSY }
            ? $"The saved game in {Path} is in use by another program. Close that program and start again."
            : $"The data folder {Path} cannot be used: {exception.Message}";

    /// <summary>
    /// The class name is written in full because the Path property hides it here.
    /// </summary>
    private string PathOf(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>
    /// Returns the resource so that it can be opened, registered and assigned in one expression.
    /// </summary>
    private T Hold<T>(T resource)
        where T : IDisposable
    {
        _held.Push(resource);
        return resource;
    }
}
