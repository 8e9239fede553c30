namespace Drellwick.Services.Assets;

/// <summary>
/// Ready-made objects that are downloaded while the game runs. An asset is data, never code: a layout and its art.
/// Whatever is wrong with a catalog, an asset or their host fails the task with an <see cref="AssetException"/>.
/// </summary>
public interface IAssetSystem
{
    /// <summary>Turns each location that a catalog writes into the one to fetch.</summary>
    Func<string, string>? LocationRewriter { get; set; }

    /// <summary>Sees every web request before it is sent, each step of a redirect included.</summary>
    Action<AssetRequest>? RequestAmender { get; set; }

    /// <summary>
    /// The addresses that are in memory, because someone holds a lease on them or is waiting for one.
    /// </summary>
    IReadOnlyCollection<string> HeldAddresses { get; }

    /// <summary>Lets layouts name a component that the asset system itself does not know.</summary>
    void AddKind(string name, ComponentKind kind);

    Task InitializeAsync();

    /// <summary>Adds a catalog's assets to those that can be loaded: all of them or, if it fails, none.</summary>
    /// <param name="location">An http or https URL, or a file: as a URL, or as a path from the content folder.</param>
    Task LoadCatalogAsync(string location);

    /// <summary>Requests for one address share one load, but each gets a lease of its own.</summary>
    Task<IAssetLease> LoadAsync(string address);

    /// <summary>The bytes that loading the address would still have to download.</summary>
    Task<long> GetDownloadSizeAsync(string address);

    /// <summary>Fills the cache with every file that any of the addresses needs.</summary>
    Task DownloadAsync(IReadOnlyList<string> addresses);
}
