/*
 * Turns a catalog's JSON into a lookup from asset names to their layout and art. Read checks each
 * entry under "files" first and then resolves the names under "assets" against them, so one bad
 * entry fails the whole catalog. No listed file is opened here: AssetFile carries the size and
 * digest against which its content is compared later.
 */
using System.Text.Json;
using Drellwick.Services.Assets;

namespace Drellwick.Services.Local.Assets;

/// <summary>The files that make one asset.</summary>
internal sealed record AssetEntry(AssetFile Layout, IReadOnlyList<AssetFile> Art)
{
    public IEnumerable<AssetFile> Files => Art.Prepend(Layout);
}

/// <summary>
/// Reads a catalog: "files" says where each file is and what it holds, "assets" which files go together.
/// </summary>
internal static class AssetCatalog
{
    private const int MaxArtPerAsset = 32;
    private const int DigestDigits = 64;

    /// <summary>
    /// ToDictionary does its work inside AssetJson.Read, so a missing property or an unknown file
    /// name comes out as an AssetException. A lazy result would fail outside its catch.
    /// </summary>
    public static Dictionary<string, AssetEntry> Read(byte[] json, IAssetHost host, Func<string, string> rewrite) =>
        AssetJson.Read(json, root =>
        {
            var files = root.GetProperty("files").EnumerateObject()
                .ToDictionary(file => file.Name, file => ReadFile(file, host, rewrite));
            return root.GetProperty("assets").EnumerateObject()
                .ToDictionary(asset => asset.Name, asset => ReadEntry(asset, files));
        });

    private static AssetFile ReadFile(JsonProperty file, IAssetHost host, Func<string, string> rewrite)
    {
        var size = file.Value.GetProperty("size").GetInt32();
        var digest = file.Value.GetProperty("sha256").Text();
        // AssetCache uses the digest as a file name, so only 64 characters from 0-9 and a-f pass.
        // Capitals would also never equal the lower-case digest that Matches computes.
        if (size is < 0 or > AssetFile.MaxBytes
            || digest.Length != DigestDigits || !digest.All(char.IsAsciiHexDigitLower))
        {
            throw new AssetException($"\"{file.Name}\" is too large, or has no proper digest.");
        }

        // The host judges the rewritten location, not the one in the catalog, and answers null to
        // refuse it.
        var location = host.Locate(rewrite(file.Value.GetProperty("location").Text()))
            ?? throw new AssetException($"\"{file.Name}\" lies outside the catalog's reach.");
        return new AssetFile(file.Name, host, location, size, digest);
    }

    private static AssetEntry ReadEntry(JsonProperty asset, Dictionary<string, AssetFile> files)
    {
        // Repeats go before the limit is checked: 40 mentions of 10 files count as 10.
        var art = asset.Value.Items("art").Select(name => files[name.Text()]).Distinct().ToList();
        return art.Count <= MaxArtPerAsset
            ? new AssetEntry(files[asset.Value.GetProperty("layout").Text()], art)
            : throw new AssetException($"\"{asset.Name}\" has more than {MaxArtPerAsset} pictures.");
    }
}
