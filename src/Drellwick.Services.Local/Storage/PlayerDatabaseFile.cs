using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Drellwick.Services.Local.Storage;

/// <summary>Opens the player's database. A damaged one is set aside, never deleted, and a new one begun.</summary>
internal static class PlayerDatabaseFile
{
    // Writes are made from the frame loop, so one that meets another program's lock must give up soon.
    private const int BusyTimeoutSeconds = 1;

    public static PlayerDatabase Open(string path)
    {
        if (OpenIfSound(path) is { } database)
        {
            return database;
        }

        Log.Warning($"The saved game {path} is damaged. It is kept as {SetAside(path)}, and the game starts afresh.");
        return OpenIfSound(path) ?? throw new GameFilesException($"A new saved game cannot be created at {path}.");
    }

    /// <summary>Null only for proven damage. Any other failure, a busy file among them, is thrown.</summary>
    private static PlayerDatabase? OpenIfSound(string path)
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            DefaultTimeout = BusyTimeoutSeconds,
        };
        var connection = new SqliteConnection(settings.ToString());
        var database = new PlayerDatabase(connection);
        var isSound = false;
        try
        {
            connection.Open();
            if (database.Query("PRAGMA integrity_check", row => row.GetString(0)) is ["ok"])
            {
                database.Execute("PRAGMA journal_mode = WAL");
                isSound = true;
            }

            return isSound ? database : null;
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is SQLITE_CORRUPT or SQLITE_NOTADB)
        {
            return null;
        }
        finally
        {
            if (!isSound)
            {
                database.Dispose();
            }
        }
    }

    private static string SetAside(string path)
    {
        var keptAs = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{path}.damaged-{number}")
            .First(name => !Path.Exists(name));

        // The journals go along: they belong to that file, and must not be played into the new one.
        foreach (var suffix in (string[])["-wal", "-shm", "-journal", ""])
        {
            if (File.Exists(path + suffix))
            {
                File.Move(path + suffix, keptAs + suffix);
            }
        }

        return keptAs;
    }
}
