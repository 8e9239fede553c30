using System.Text.Json.Nodes;

namespace Drellwick.Services.Cloud;

/// <summary>A read-only view of one database node, as it was when it was read.</summary>
public sealed class DataSnapshot(JsonNode? node)
{
    /// <summary>The node's value as text; empty when the node does not exist.</summary>
    public string Text => node?.ToString() ?? "";

    public bool HasChild(string key) => Find(key) is not null;

    public DataSnapshot Child(string key) => new(Find(key));

    private JsonNode? Find(string key) => (node as JsonObject)?[key];
}
