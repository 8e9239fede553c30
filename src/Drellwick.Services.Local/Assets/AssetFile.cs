using System.Security.Cryptography;

namespace Drellwick.Services.Local.Assets;

/// <summary>A file as a catalog promises it.</summary>
/// <param name="Sha256">64 hexadecimal digits in lower case.</param>
internal sealed record AssetFile(string Name, IAssetHost Host, string Location, int Size, string Sha256)
{
    /// <summary>No catalog, layout or picture may be larger.</summary>
    public const int MaxBytes = 1024 * 1024;

    public bool Matches(byte[] content) =>
        content.Length == Size && Convert.ToHexStringLower(SHA256.HashData(content)) == Sha256;
}
