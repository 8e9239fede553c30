using System.Data;
using Microsoft.Data.Sqlite;

namespace Drellwick.Services.Local.Storage;

/// <summary>
/// The player's SQLite file. Each service creates the tables that it needs. Values are never part of the SQL text:
/// they follow it, and the text calls them <c>$1</c>, <c>$2</c> and so on.
/// </summary>
public sealed class PlayerDatabase : IDisposable
{
    private readonly SqliteConnection _connection;
    private bool _isInTransaction;

    internal PlayerDatabase(SqliteConnection connection) => _connection = connection;

    /// <summary>Runs a statement and returns how many rows it changed. The change is durable on return.</summary>
    /// <exception cref="SqliteException">The file is busy, full or unreadable.</exception>
    public int Execute(string sql, params object?[] values)
    {
        using var command = Command(sql, values);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(string sql, Func<IDataRecord, T> readRow, params object?[] values)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
        {
            rows.Add(readRow(reader));
        }

        return rows;
    }

    /// <summary>
    /// Makes all of the changes or, if one of them throws, none. Called within the changes of another, it joins them:
    /// its changes then last or go with the other's.
    /// </summary>
    public void InTransaction(Action changes)
    {
        if (_isInTransaction)
        {
            changes();
            return;
        }

        using var transaction = _connection.BeginTransaction();
        _isInTransaction = true;
        try
        {
            changes();
            transaction.Commit();
        }
        finally
        {
            _isInTransaction = false;
        }
    }

    /// <summary>For changes that play can go on without: a failure is logged and answered with false.</summary>
    public bool TryWrite(string what, Action changes)
    {
        try
        {
            InTransaction(changes);
            return true;
        }
        catch (SqliteException exception)
        {
            Log.Error($"Could not save {what}: {exception.Message}");
            return false;
        }
    }

    public void Dispose() => _connection.Dispose();

    private SqliteCommand Command(string sql, object?[] values)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
        {
            command.Parameters.AddWithValue($"${i + 1}", values[i] ?? DBNull.Value);
        }

        return command;
    }
}
