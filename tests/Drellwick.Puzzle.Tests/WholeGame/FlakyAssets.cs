/*
 * Puts a fault in front of the asynchronous calls of an asset system, so that starting, loading a
 * catalogue, loading, sizing and downloading can each fail or be delayed. Properties and AddKind
 * go straight to the real system, so both share one state.
 */
using Drellwick.Services.Assets;

namespace Drellwick.Puzzle.Tests.WholeGame;

/// <summary>The real asset system, with a fault before everything that it fetches.</summary>
internal sealed class FlakyAssets(IAssetSystem real, Fault fault) : IAssetSystem
{
    /// <summary>
    /// Wraps the given fault in another: when it does not let the call pass, the caller gets an
    /// AssetException, and the real system is not asked.
    /// </summary>
    private readonly Fault _fault = async () =>
    {
        if (!await fault.Passes())
        {
            throw new AssetException("The asset host is out of order.");
        }
    };

    public Func<string, string>? LocationRewriter
    {
        get => real.LocationRewriter;
        set => real.LocationRewriter = value;
    }

    public Action<AssetRequest>? RequestAmender { get => real.RequestAmender; set => real.RequestAmender = value; }

    public IReadOnlyCollection<string> HeldAddresses => real.HeldAddresses;

    public void AddKind(string name, ComponentKind kind) => real.AddKind(name, kind);

    public Task InitializeAsync() => _fault.Before(real.InitializeAsync);

    public Task LoadCatalogAsync(string location) => _fault.Before(() => real.LoadCatalogAsync(location));

    public Task<IAssetLease> LoadAsync(string address) => _fault.Before(() => real.LoadAsync(address));

    public Task<long> GetDownloadSizeAsync(string address) => _fault.Before(() => real.GetDownloadSizeAsync(address));

    public Task DownloadAsync(IReadOnlyList<string> addresses) => _fault.Before(() => real.DownloadAsync(addresses));
}
