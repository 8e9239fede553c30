using System.Text.Json;

namespace CoreGame;

/// <summary>
/// Reads remote JSON into a runtime layer. A member that is missing or null is not set. A single value of the wrong
/// kind throws; a collection of the wrong kind is empty.
/// </summary>
internal static class ConfigReading
{
    public const int NotSet = -1;

    public static JsonElement? Member(this JsonElement parent, string name) =>
        parent.TryGetProperty(name, out var member) && member.ValueKind != JsonValueKind.Null ? member : null;

    public static int ReadFlag(JsonElement? token) => token?.GetBoolean() switch
    {
        true => 1,
        false => 0,
        null => NotSet,
    };

    public static int ReadInt(JsonElement? token) => token?.GetInt32() ?? NotSet;

    public static string? ReadStr(JsonElement? token) => token?.GetString();

    public static IEnumerable<JsonElement> Elements(JsonElement? token) =>
        token is { ValueKind: JsonValueKind.Array } array ? array.EnumerateArray() : [];

    public static IEnumerable<JsonProperty> Members(JsonElement? token) =>
        token is { ValueKind: JsonValueKind.Object } members ? members.EnumerateObject() : [];
}
