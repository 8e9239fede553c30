using System.Text.Json.Nodes;

namespace Drellwick.Services.Cloud;

/// <summary>One tree of JSON values. A path names a node by the keys that lead to it, joined with "/".</summary>
public interface ICloudDatabase
{
    /// <summary>Reads the node and all below it. A node that does not exist gives an empty snapshot.</summary>
    Task<DataSnapshot> ReadAsync(string path);

    /// <summary>Replaces the node and all below it, wholly or not at all. Writes take effect in call order.</summary>
    Task WriteAsync(string path, JsonNode value);

    /// <summary>
    /// Makes several writes, in order, as one, together with preferences of this computer that must not be kept
    /// without them, or they without the preferences: all of it lasts, or none.
    /// </summary>
    Task WriteTogetherAsync(
        IReadOnlyList<(string Path, JsonNode Value)> writes, IReadOnlyList<(string Key, string Value)> preferences);
}
