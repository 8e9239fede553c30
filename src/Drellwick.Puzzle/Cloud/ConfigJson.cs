using System.Text.Json;

namespace Drellwick.Puzzle.Cloud;

/// <summary>Reads the plain records of remote configuration. Absent members keep their initial values.</summary>
public static class ConfigJson
{
    private static readonly JsonSerializerOptions Options = new() { RespectNullableAnnotations = true };

    /// <exception cref="JsonException">The text is not the JSON of a <typeparamref name="T"/>.</exception>
    public static T Parse<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("An object was expected.");
}
