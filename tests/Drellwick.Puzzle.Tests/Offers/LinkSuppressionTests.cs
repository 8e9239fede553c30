/*
 * Checks how long full-screen ads are held back around a tap on an offer's link. StartWithOffer
 * brings up an Almedia offer with the given settings, and the tests tap it and move the clock to
 * either side of one second.
 */
using Drellwick.Puzzle.Ads;
using Drellwick.Puzzle.Offers.Manager;
using Velmora.ExternalOffers.UI;

namespace Drellwick.Puzzle.Tests.Offers;

public class LinkSuppressionTests
{
    /// <summary>
    /// The link fails in three ways: no browser for a web address, an address that is no web
    /// address, and a missing "signup" link.
    /// </summary>
    [Theory]
    [InlineData("""{ "cta_links": { "signup": "https://example.com/" } }""")]
    [InlineData("""{ "cta_links": { "signup": "file:///etc/passwd" } }""")]
    [InlineData("""{ "cta_links": { "another": "https://example.com/" } }""")]
    public void WhenNoLinkOpensTheAdsAreBackAfterASecond(string source)
    {
        using var game = StartWithOffer(source);
        game.Devices.HasBrowser = false;

        game.Click("Action");
        game.Run(0.9f);
        Assert.True(AppLovinController.IgnoreFullScreenAds);

        game.Run(0.2f);
        Assert.False(AppLovinController.IgnoreFullScreenAds);
    }

    [Fact]
    public void ASecondLinkWithinTheSecondAfterAReturnKeepsTheAdsAway()
    {
        using var game = StartWithOffer("{}");
        var popup = game.Find<OfferPopup>();
        game.Click("Action");
        game.World.Presence.Return();
        game.Run(0.5f);

        // The first return is half a second old here. Its wait runs out while the player is away
        // again and must not bring the ads back.
        popup.Open();
        game.Click("Action");
        game.Run(5);
        Assert.True(AppLovinController.IgnoreFullScreenAds);

        game.World.Presence.Return();
        game.Run(1.1f);
        Assert.False(AppLovinController.IgnoreFullScreenAds);
    }

    private static TestGame StartWithOffer(string source)
    {
        var game = TestGame.Start(new GameSetup
        {
            RemoteConfig = new()
            {
                ["external_offers_config"] = """{ "offers_pattern": ["almedia"] }""",
                ["almedia_offer_config"] = source,
            },
        });
        // Gives the offers time to get ready, since the offer is asked for only once.
        game.Run(1);
        ExternalOffersManager.Instance!.TryShowOfferAtHome();
        return game;
    }
}
