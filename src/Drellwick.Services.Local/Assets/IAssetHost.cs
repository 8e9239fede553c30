namespace Drellwick.Services.Local.Assets;

/// <summary>Where one catalog and its files are read from. It decides which locations the catalog may name.</summary>
internal interface IAssetHost
{
    /// <summary>The catalog's own location, in full.</summary>
    string Catalog { get; }

    /// <summary>Whether reading is a download, and so worth caching.</summary>
    bool IsRemote { get; }

    /// <summary>The location in full, or null if it is out of the catalog's reach.</summary>
    string? Locate(string location);

    /// <param name="location"><see cref="Catalog"/>, or an answer of <see cref="Locate"/>.</param>
    Task<byte[]> ReadAsync(string location);
}
