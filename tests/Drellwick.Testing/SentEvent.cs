using System.Text.Json.Nodes;

namespace Drellwick.Testing;

/// <summary>One line of the events file. The service is "cloud-analytics", "game-analytics" or "attribution".</summary>
public sealed record SentEvent(string Service, string Name, JsonObject Parameters)
{
    /// <summary>A parameter's value as text, or null when the event has no such parameter.</summary>
    public string? this[string parameter] => Parameters[parameter]?.ToString();

    public static List<SentEvent> ReadAll(string path) =>
        File.Exists(path) ? [.. File.ReadLines(path).Select(Parse)] : [];

    public override string ToString() =>
        string.Join(' ', [Name, .. Parameters.Select(parameter => $"{parameter.Key}={parameter.Value}")]);

    private static SentEvent Parse(string line)
    {
        var json = JsonNode.Parse(line)!;
        return new SentEvent((string)json["service"]!, (string)json["name"]!, json["parameters"]!.AsObject());
    }
}
