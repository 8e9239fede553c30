using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Drellwick.Services.Local.Tests.Assets;

/// <summary>
/// A published catalog with two assets, "a" and "b", that share one picture. It is also served over HTTP.
/// </summary>
internal sealed class AssetSite : IDisposable
{
    public const string Layout = """{ "name": "Badge", "components": [{ "kind": "image", "art": "dot.svg" }] }""";
    public const string Dot = """<svg xmlns="http://www.w3.org/2000/svg"><circle r="4" fill="url(#a)"/></svg>""";

    private readonly TempFolder _root = new();

    public AssetSite() => Server = new LoopbackServer(_root.Path);

    public LoopbackServer Server { get; }

    public string Path => _root.Path;

    /// <summary>Writes the files into "site" and returns the catalog's location.</summary>
    /// <param name="root">How the folder above "site" is reached: a path or a URL.</param>
    /// <param name="amend">Changes what the catalog says of the first asset's layout.</param>
    public string Publish(string root, string layout = Layout, string dot = Dot, Action<JsonNode>? amend = null)
    {
        Directory.CreateDirectory(_root.File("site"));
        var catalog = JsonNode.Parse("""
            { "assets": { "a": { "layout": "a.json", "art": ["dot.svg"] },
                          "b": { "layout": "b.json", "art": ["dot.svg"] } }, "files": {} }
            """)!;
        foreach (var (name, text) in new[] { ("a.json", layout), ("b.json", "{}"), ("dot.svg", dot) })
        {
            var content = Encoding.UTF8.GetBytes(text);
            File.WriteAllBytes(_root.File($"site/{name}"), content);
            catalog["files"]![name] = new JsonObject
            {
                ["location"] = $"{root}/site/{name}",
                ["size"] = content.Length,
                ["sha256"] = Convert.ToHexStringLower(SHA256.HashData(content)),
            };
        }

        amend?.Invoke(catalog["files"]!["a.json"]!);
        File.WriteAllText(_root.File("site/catalog.json"), catalog.ToJsonString());
        return $"{root}/site/catalog.json";
    }

    public void Dispose()
    {
        Server.Dispose();
        _root.Dispose();
    }
}
