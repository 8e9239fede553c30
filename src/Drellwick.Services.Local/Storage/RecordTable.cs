using System.Text.Json;
using System.Text.Json.Nodes;

namespace Drellwick.Services.Local.Storage;

/// <summary>A JSON tree kept as one row for each leaf: its path, and its value as JSON.</summary>
public sealed class RecordTable
{
    // "0" is the character after "/", so the range is everything below the path, whatever characters that holds.
    private const string AtOrBelow = "path = $1 OR (path >= $1 || '/' AND path < $1 || '0')";

    private readonly PlayerDatabase _database;

    internal RecordTable(PlayerDatabase database)
    {
        _database = database;
        database.Execute("CREATE TABLE IF NOT EXISTS record(path TEXT PRIMARY KEY, value TEXT)");
    }

    public JsonNode? Read(string path)
    {
        var leaves = _database.Query(
            $"SELECT path, value FROM record WHERE ({AtOrBelow}) AND value IS NOT NULL ORDER BY path",
            row => (Path: row.GetString(0), Json: row.GetString(1)),
            path);

        JsonNode? node = null;
        foreach (var leaf in leaves)
        {
            var keys = leaf.Path[path.Length..].Split('/', StringSplitOptions.RemoveEmptyEntries);
            node = With(node, keys, ParseLeaf(leaf.Json));
        }

        return node;
    }

    public void Write(string path, JsonNode value) => Write([(path, value)]);

    /// <summary>Replaces all of the nodes, in order, or none.</summary>
    public void Write(IEnumerable<(string Path, JsonNode Value)> nodes) => _database.InTransaction(() =>
    {
        foreach (var (path, value) in nodes)
        {
            // A leaf on the way down to the path is about to become a branch, so it goes too.
            _database.Execute($"DELETE FROM record WHERE {AtOrBelow} OR instr($1, path || '/') = 1", path);
            Insert(path, value);
        }
    });

    private void Insert(string path, JsonNode? value)
    {
        if (value is JsonObject branch)
        {
            foreach (var (key, child) in branch)
            {
                Insert($"{path}/{key}", child);
            }
        }
        else if (value is not null)
        {
            _database.Execute("INSERT INTO record VALUES ($1, $2)", path, value.ToJsonString());
        }
    }

    private static JsonNode With(JsonNode? node, ReadOnlySpan<string> keys, JsonNode leaf)
    {
        if (keys.IsEmpty)
        {
            return leaf;
        }

        var branch = node as JsonObject ?? [];
        branch[keys[0]] = With(branch[keys[0]], keys[1..], leaf);
        return branch;
    }

    /// <summary>A row that holds no plain JSON value is handed on as text, so it spoils no other row.</summary>
    private static JsonNode ParseLeaf(string json)
    {
        try
        {
            var leaf = JsonNode.Parse(json) as JsonValue;
            return leaf?.GetValueKind() == JsonValueKind.String ? leaf.GetValue<string>() : leaf ?? (JsonNode)json;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return json;
        }
    }
}
