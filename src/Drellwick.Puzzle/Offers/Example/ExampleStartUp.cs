using CoreGame;
using Drellwick.Services;
using Drellwick.Services.Cloud;

namespace Drellwick.Puzzle.Offers.Example;

/// <summary>
/// Stands in for the game's cloud start-up. The library reads its configuration only once, so the example stays
/// switched off until that is active.
/// </summary>
internal sealed class ExampleStartUp(SceneObject example) : Component
{
    protected override async void FirstFrame()
    {
        var remote = World.Services.Get<IRemoteConfig>();
        remote.SetDefaults(new Dictionary<string, string>
        {
            [ExternalOfferConfigData.REMOTE_KEY_EXTERNAL_OFFERS_CONFIG] = ShippedOffers.CreateConfig().ToJson(),
        });
        await ServiceCall.Succeeds("Fetching the example's configuration", async () =>
        {
            await remote.FetchAsync(TimeSpan.Zero);
            await remote.ActivateAsync();
        });
        example.SetActive(true);
    }
}
