using CoreGame;
using Drellwick.Services;
using Drellwick.Services.Cloud;
using Velmora.ExternalOffers.Assets;

namespace Drellwick.Puzzle.Offers.Example;

/// <summary>
/// Stands in for the game's start-up. The library reads its configuration only once, so the example stays switched
/// off until that is active.
/// </summary>
internal sealed class ExampleStartUp(SceneObject example) : Component
{
    protected override async void FirstFrame()
    {
        await ServiceCall.Succeeds("Fetching the example's configuration", FetchConfigAsync);
        await ServiceCall.Succeeds("Loading the example's catalog", LoadDefaultCatalogAsync);
        example.SetActive(true);
    }

    private static async Task FetchConfigAsync()
    {
        var remote = World.Services.Get<IRemoteConfig>();
        await remote.FetchAsync(TimeSpan.Zero);
        await remote.ActivateAsync();
    }

    /// <summary>The shipped configuration names no host, so the library uses what the asset system knows.</summary>
    private static Task LoadDefaultCatalogAsync()
    {
        var config = ShippedOffers.CreateConfig();
        var source = new R2AssetSource(config.GetR2BaseUrl(), config.GetR2BasePath(), config.GetR2CatalogFile());
        return new AddressableAssetService(source).PreloadAsync([]);
    }
}
