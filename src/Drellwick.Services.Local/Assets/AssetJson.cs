using System.Text.Json;
using Drellwick.Services.Assets;

namespace Drellwick.Services.Local.Assets;

/// <summary>
/// Lets a reader take a file's shape for granted: whatever proves it wrong becomes one kind of failure.
/// </summary>
internal static class AssetJson
{
    private static readonly JsonSerializerOptions Strict = new() { AllowDuplicateProperties = false };

    public static T Read<T>(byte[] json, Func<JsonElement, T> read)
    {
        try
        {
            return read(JsonSerializer.Deserialize<JsonElement>(json, Strict));
        }
        catch (Exception exception) when (exception
            is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            throw new AssetException($"It is malformed: {exception.Message}", exception);
        }
    }

    public static string Text(this JsonElement value) =>
        value.GetString() ?? throw new FormatException("Null stands where a text must.");

    public static JsonElement? Member(this JsonElement owner, string name) =>
        owner.TryGetProperty(name, out var value) ? value : null;

    /// <summary>The elements of a list that may be left out.</summary>
    public static IEnumerable<JsonElement> Items(this JsonElement owner, string name) =>
        owner.Member(name) is { } list ? list.EnumerateArray() : [];
}
