namespace Drellwick.Services.Local.Storage;

/// <summary>A table of texts by key in the player's database. A write that fails is logged.</summary>
internal sealed class TextTable : IPreferenceStore
{
    private readonly PlayerDatabase _database;
    private readonly string _name;

    /// <param name="name">Becomes part of the SQL, so it must be a constant of this program.</param>
    public TextTable(PlayerDatabase database, string name)
    {
        (_database, _name) = (database, name);
        database.Execute($"CREATE TABLE IF NOT EXISTS {name}(key TEXT PRIMARY KEY NOT NULL, value TEXT NOT NULL)");
    }

    public string? Read(string key) =>
        _database.Query($"SELECT value FROM {_name} WHERE key = $1", row => row.GetString(0), key).FirstOrDefault();

    public IReadOnlyDictionary<string, string> ReadAll() =>
        _database.Query($"SELECT key, value FROM {_name}", row => (row.GetString(0), row.GetString(1))).ToDictionary();

    public void Write(string key, string value) => TryWrite(key, value);

    public bool TryWrite(string key, string value) => _database.TryWrite($"\"{key}\"", () => Put(key, value));

    /// <summary>Stores all of the values or none, and throws if it cannot, for a caller with more to store.</summary>
    public void WriteAll(IEnumerable<(string Key, string Value)> values) => _database.InTransaction(() =>
    {
        foreach (var (key, value) in values)
        {
            Put(key, value);
        }
    });

    public void ReplaceAll(IReadOnlyDictionary<string, string> values) => _database.TryWrite(_name, () =>
    {
        _database.Execute($"DELETE FROM {_name}");
        foreach (var (key, value) in values)
        {
            Put(key, value);
        }
    });

    private void Put(string key, string value) =>
        _database.Execute($"INSERT OR REPLACE INTO {_name} VALUES ($1, $2)", key, value);
}
