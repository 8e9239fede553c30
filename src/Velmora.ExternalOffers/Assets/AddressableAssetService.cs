using Drellwick.Services.Assets;
using Velmora.ExternalOffers.UI;

namespace Velmora.ExternalOffers.Assets;

/// <summary>
/// Loads popups and widgets from one source. The first request fetches the catalog and those made meanwhile wait for
/// it; if it fails they all fail, and the next request tries again.
/// </summary>
public sealed class AddressableAssetService(IRemoteAssetSource source, OfferAddressResolver? resolver = null)
{
    private readonly IRemoteAssetSource _source = source ?? throw new ArgumentNullException(nameof(source));
    private readonly OfferAddressResolver _resolver = resolver ?? new OfferAddressResolver();
    private Task? _initTask;
    private bool _initialized;

    static AddressableAssetService() => StaticState.ResetWithWorld(() => ErrorLogger = WriteToLog);

    public static Action<string>? ErrorLogger { get; set; } = WriteToLog;

    /// <summary>Receives an error's key and message.</summary>
    public Action<string, string>? ErrorReporter { get; set; }

    private static IAssetSystem AssetSystem => World.Current.Services.Get<IAssetSystem>();

    public void SetToken(string? token) => _source.SetToken(token);

    public Task<OfferAssetHandle> LoadPopupAsync(string sourceId, string eventId) =>
        LoadAsync(_resolver.ResolvePopup(sourceId, eventId));

    public Task<OfferAssetHandle> LoadWidgetAsync(string sourceId, string eventId) =>
        LoadAsync(_resolver.ResolveWidget(sourceId, eventId));

    public async Task<OfferAssetHandle> LoadAsync(string address)
    {
        if (string.IsNullOrEmpty(address))
        {
            throw new ArgumentException("address must be non-empty.", nameof(address));
        }

        await EnsureInitializedAsync();
        try
        {
            return new OfferAssetHandle(address, await AssetSystem.LoadAsync(address));
        }
        catch (AssetException failure)
        {
            throw new AssetException($"Failed to load asset at address: {address}", failure);
        }
    }

    public void Release(OfferAssetHandle? handle) => handle?.Internal.Release();

    public Task<long> GetPopupDownloadSizeAsync(string sourceId, string eventId) =>
        GetDownloadSizeAsync(_resolver.ResolvePopup(sourceId, eventId));

    public Task<long> GetWidgetDownloadSizeAsync(string sourceId, string eventId) =>
        GetDownloadSizeAsync(_resolver.ResolveWidget(sourceId, eventId));

    /// <summary>The bytes that are still to be downloaded.</summary>
    public async Task<long> GetDownloadSizeAsync(string address)
    {
        await EnsureInitializedAsync();
        return await AssetSystem.GetDownloadSizeAsync(address);
    }

    /// <summary>Downloads what the addresses need, without loading it.</summary>
    public async Task PreloadAsync(IEnumerable<string?>? addresses)
    {
        if (addresses is null)
        {
            return;
        }

        await EnsureInitializedAsync();
        if (addresses.OfType<string>().Where(address => address.Length > 0).ToList() is [_, ..] wanted)
        {
            await AssetSystem.DownloadAsync(wanted);
        }
    }

    private static void WriteToLog(string line) => Log.Error($"[AddressableAssetService] {line}");

    private Task EnsureInitializedAsync()
    {
        if (_initialized)
        {
            return Task.CompletedTask;
        }

        // A finished attempt that left the service uninitialised has failed.
        return _initTask is { IsCompleted: false } ? _initTask : _initTask = RunInitAsync();
    }

    private async Task RunInitAsync()
    {
        await InitializeAsync();
        _initialized = true;
    }

    private async Task InitializeAsync()
    {
        AssetSystem.LocationRewriter = TransformLocation;
        AssetSystem.RequestAmender = AuthorizeRequest;
        OfferComponentKinds.AddTo(AssetSystem);
        await AssetSystem.InitializeAsync();
        if (_source.CatalogUrl is not { Length: > 0 } catalogUrl)
        {
            return;
        }

        try
        {
            await AssetSystem.LoadCatalogAsync(catalogUrl);
        }
        catch (AssetException failure)
        {
            var message = $"Failed to load content catalog: {catalogUrl}";
            ErrorReporter?.Invoke(OffersErrorKeys.AssetCatalogUnavailable, message);
            throw new AssetException(message, failure);
        }
    }

    private string TransformLocation(string location) =>
        _source.Owns(location) ? _source.TransformId(location) : location;

    private void AuthorizeRequest(AssetRequest request)
    {
        if (_source.Owns(request.Url))
        {
            _source.Authorize(request);
        }
    }
}
