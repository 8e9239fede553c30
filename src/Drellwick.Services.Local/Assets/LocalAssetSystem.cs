/*
 * Catalogs fill a table of entries by address, and loading an address turns its entry into a
 * template. A load fetches the layout and its art through the cache, checks the art, and only then
 * builds the template. Loads of one address share a single task and a count of holders, kept in a
 * table of held assets until the last holder lets go. An address must be listed by a loaded
 * catalog before it can be loaded, sized or downloaded.
 */
using Drellwick.Services.Assets;

namespace Drellwick.Services.Local.Assets;

/// <summary>Loads assets from a web server, through a cache, or straight from a folder.</summary>
internal sealed class LocalAssetSystem(World world, string cacheDirectory) : IAssetSystem
{
    private readonly AssetCache _cache = new(cacheDirectory);
    private readonly Dictionary<string, ComponentKind> _kinds = [];
    private readonly Dictionary<string, AssetEntry> _entries = [];
    private readonly Dictionary<string, SharedAsset> _held = [];

    public Func<string, string>? LocationRewriter { get; set; }

    public Action<AssetRequest>? RequestAmender { get; set; }

    public IReadOnlyCollection<string> HeldAddresses => _held.Keys;

    public void AddKind(string name, ComponentKind kind) => _kinds[name] = kind;

    public async Task InitializeAsync() => await world.MainThread.NextFrame();

    public async Task LoadCatalogAsync(string location)
    {
        var entries = await Attempt("The asset catalog", async () =>
        {
            // The amender is looked up at each request, so one set later still applies to this
            // host; the rewriter is taken once, when the catalog has been read.
            IAssetHost host = WebRules.ParseUrl(location) is { } url
                ? new WebHost(world, url, request => RequestAmender?.Invoke(request))
                : new FolderHost(location, world.Options.ContentDirectory);
            return AssetCatalog.Read(await host.ReadAsync(host.Catalog), host, LocationRewriter ?? (same => same));
        });

        // Entries are merged only after the whole catalog has been read, so a failed load changes
        // nothing. An address that is listed again takes the newer entry, but an asset already
        // held keeps its template.
        foreach (var (address, entry) in entries)
        {
            _entries[address] = entry;
        }
    }

    public async Task<IAssetLease> LoadAsync(string address)
    {
        if (!_held.TryGetValue(address, out var asset))
        {
            // EntryAt runs inside the attempt, so an unlisted address is logged and fails like any
            // other load. A failed load makes every waiting holder let go, which removes it from
            // the table and lets a later call try afresh.
            var loading = Attempt($"The asset \"{address}\"", () => ReadAsync(EntryAt(address)));
            asset = _held[address] = new SharedAsset(loading, unload: () => _held.Remove(address));
        }

        return await asset.LeaseAsync();
    }

    public async Task<long> GetDownloadSizeAsync(string address)
    {
        await world.MainThread.NextFrame();
        return MissingFiles([address]).Sum(file => (long)file.Size);
    }

    public async Task DownloadAsync(IReadOnlyList<string> addresses)
    {
        await world.MainThread.NextFrame();
        await Task.WhenAll(MissingFiles(addresses).Select(_cache.GetAsync));
    }

    private async Task<Template> ReadAsync(AssetEntry entry)
    {
        var layout = await _cache.GetAsync(entry.Layout);
        var art = new Dictionary<string, Sprite>();
        // All art is in hand before the layout is read, because the layout asks for its sprites by
        // name while it is being built.
        foreach (var file in entry.Art)
        {
            art[file.Name] = new Sprite(file.Name, PlainSvg.Read(file.Name, await _cache.GetAsync(file)));
        }

        return AssetJson.Read(layout, root => new AssetLayout(art, _kinds).Read(root));
    }

    /// <summary>
    /// Files with equal hashes count once: if two addresses share a 300-byte picture that is not
    /// cached, the size to download includes 300, not 600.
    /// </summary>
    private IEnumerable<AssetFile> MissingFiles(IEnumerable<string> addresses) => addresses
        .SelectMany(address => EntryAt(address).Files).DistinctBy(file => file.Sha256).Where(_cache.NeedsDownload);

    private AssetEntry EntryAt(string address) =>
        _entries.GetValueOrDefault(address) ?? throw new AssetException($"No catalog lists \"{address}\".");

    /// <summary>Starts a load in the next frame. Callers report that it failed; the reason is logged here.</summary>
    private async Task<T> Attempt<T>(string subject, Func<Task<T>> load)
    {
        await world.MainThread.NextFrame();
        try
        {
            return await load();
        }
        catch (AssetException failure)
        {
            Log.Warning($"{subject} cannot be loaded. {failure.Message}");
            throw;
        }
    }
}
