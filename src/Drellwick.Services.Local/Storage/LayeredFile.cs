/*
 * Merges two JSON objects of the same file name into one set of text values, the shipped one below
 * and the player's on top. The shipped file is parsed once, on construction, and a failure there
 * throws; the player's is read again at each Read. Player text that parses is kept in the
 * TextTable under the file's name, and stands in when the file later cannot be read or parsed.
 */
using System.Text.Json;

namespace Drellwick.Services.Local.Storage;

/// <summary>A shipped JSON file of values by key, which the player's file of that name overrides key by key.</summary>
internal sealed class LayeredFile
{
    private const string NoOverrides = "{}";

    private readonly string _name;
    private readonly string _overridePath;
    private readonly TextTable _lastGood;

    public LayeredFile(string name, string contentDirectory, string dataDirectory, TextTable lastGood)
    {
        (_name, _overridePath, _lastGood) = (name, Path.Combine(dataDirectory, name), lastGood);

        var shippedPath = Path.Combine(contentDirectory, name);
        try
        {
            Shipped = Parse(File.ReadAllText(shippedPath));
        }
        catch (Exception exception) when (IsUnreadable(exception))
        {
            throw new GameFilesException($"{Describe(shippedPath, exception)} Install the game again.", exception);
        }
    }

    public IReadOnlyDictionary<string, string> Shipped { get; }

    /// <summary>Reads the player's file afresh. While it is broken, what it last held stands in for it.</summary>
    public IReadOnlyDictionary<string, string> Read()
    {
        // A copy, so that overrides never reach Shipped. A key that only the player's file has is
        // added too.
        var values = new Dictionary<string, string>(Shipped);
        foreach (var (key, value) in ReadOverrides())
        {
            values[key] = value;
        }

        return values;
    }

    private Dictionary<string, string> ReadOverrides()
    {
        var lastGood = _lastGood.Read(_name) ?? NoOverrides;
        try
        {
            // A missing file counts as an empty object, so deleting it drops the overrides and
            // resets the stored copy, whereas a broken file brings the stored copy back.
            var json = File.Exists(_overridePath) ? File.ReadAllText(_overridePath) : NoOverrides;
            var overrides = Parse(json);
            // Only text that has parsed gets this far, so a broken file cannot replace the stored
            // copy. An unchanged file costs no write.
            if (json != lastGood)
            {
                _lastGood.Write(_name, json);
            }

            return overrides;
        }
        catch (Exception exception) when (IsUnreadable(exception))
        {
            Log.Warning($"{Describe(_overridePath, exception)} The last good values hold.");
            return Parse(lastGood);
        }
    }

    private static Dictionary<string, string> Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        var values = new Dictionary<string, string>();
        foreach (var member in document.RootElement.EnumerateObject())
        {
            // Every value becomes text: "a" gives a, null gives an empty text, and 1.50 or true
            // stay as written. A repeated key keeps its last value.
            var isText = member.Value.ValueKind is JsonValueKind.String or JsonValueKind.Null;
            values[member.Name] = isText ? member.Value.GetString() ?? "" : member.Value.GetRawText();
        }

        return values;
    }

    private static bool IsUnreadable(Exception exception) =>
        exception is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException;

    // The parser's own message is left out: it may quote the file, and the file may hold a token.
    private static string Describe(string path, Exception exception) => exception switch
    {
        JsonException json =>
            $"{path} is not valid JSON at line {json.LineNumber + 1}, position {json.BytePositionInLine + 1}.",
        InvalidOperationException => $"{path} is not a JSON object of keys and values.",
        _ => $"{path} cannot be read: {exception.Message}",
    };
}
