/*
 * Follows the offers through the whole game, from the first popup to a reward that is paid once.
 * Following an offer's link earns a reward, the next start shows it, and a claim pays it, stores a
 * mark and confirms it to the backend. The tests break this road at different points: a lost
 * confirmation, a failed write, bad remote texts and services that do not work. In each case a
 * reward must be neither lost nor paid twice, and the puzzle must go on.
 */
using Drellwick.Puzzle.Ads;
using Drellwick.UiKit;
using Velmora.ExternalOffers.UI;

namespace Drellwick.Puzzle.Tests.Offers;

public class OffersRoadTests
{
    /// <summary>
    /// The error event is among them, so an error on the way would show up as an extra entry in the
    /// compared list.
    /// </summary>
    private static readonly string[] OfferEvents =
    [
        "external_offer_popup_shown", "external_offers_widget_tap", "external_offer_link_tapped",
        "external_offer_reward_popup_shown", "external_offer_reward_granted", "offers_error",
    ];

    /// <summary>
    /// Each setup spoils one thing. They are shared and looked up by name, and a test adds Offers
    /// to a copy made by "with".
    /// </summary>
    private static readonly Dictionary<string, GameSetup> Troubles = new()
    {
        ["the backend is down"] = WithBackend(new() { Fault = Faults.Fail }),
        ["the backend never answers"] = WithBackend(new() { Fault = Faults.NeverAnswer }),
        ["the backend talks nonsense"] = WithBackend(new() { Answer = _ => new[] { "nonsense" } }),
        ["attribution has no id"] = new() { Services = new FaultyAttribution { HasAttributionId = false }.Wrap },
        ["the assets are missing"] = new() { Settings = new() { ["offers_asset_base_url"] = "nowhere" } },
        ["the asset host is no address"] = WithMaster("""{ "assets": { "r2_base_url": "http://" } }"""),
        ["the sources are unknown"] = WithMaster("""{ "offers_pattern": ["nobody"] }"""),
    };

    public static TheoryData<string> TroubleNames => [.. Troubles.Keys];

    [Fact]
    public void FromANewInstallToARewardThatIsPaidOnce()
    {
        using var game = TestGame.Start(new GameSetup { Offers = true });
        Assert.Null(game.World.Scenes.Find<OfferWidget>());

        game.WinAndCollect();
        game.RunUntil(() => game.Reachable("Start survey") is not null);
        var items = game.Find<OfferPopup>().Object.Descendants().ToList();
        // Both amounts and both pictures must be in the popup; Superset allows whatever else it
        // shows.
        Assert.Superset(new HashSet<string> { "500", "2" }, game.Texts().ToHashSet());
        Assert.Superset(
            new HashSet<Sprite?> { Art.Coin, Art.Ticket }, items.Select(each => each.Get<Image>()?.Sprite).ToHashSet());

        game.Click("Close");
        // The badge opens the same offer again, which is why the popup's event is expected twice
        // below.
        game.Click("Badge");
        game.Click("Start survey");
        var link = Assert.Single(game.Devices.OpenedLinks);
        Assert.StartsWith("https://example.com/offers/fluent/survey?adid=", link.AbsoluteUri);
        game.Run(20);
        game.World.Presence.Return();
        // The ads stay away for one second after the return: still at 0.9, no longer at 1.1.
        game.Run(0.9f);
        Assert.True(AppLovinController.IgnoreFullScreenAds);
        game.Run(0.2f);
        Assert.False(AppLovinController.IgnoreFullScreenAds);

        var coins = game.Coins;
        game.Restart();
        game.RunUntil(() => game.Shows("x500"));
        // Showing the reward pays nothing yet; that waits for the claim.
        Assert.Equal((coins, 0), (game.Coins, game.Tickets));
        game.Click("Claim");
        game.Run(1);

        // One more start shows that the paid reward neither comes back nor is added a second time.
        game.Restart();
        game.Run(2);
        Assert.Equal((coins + 500, 2), (game.Coins, game.Tickets));
        Assert.Null(game.Reachable("Claim"));
        Assert.Equal(
            [
                "external_offer_popup_shown source=fluent event_id=survey",
                "external_offers_widget_tap source=fluent event_id=survey",
                "external_offer_popup_shown source=fluent event_id=survey",
                "external_offer_link_tapped source=fluent event_id=survey",
                "external_offer_reward_popup_shown source=fluent event_id=survey",
                "external_offer_reward_granted source=fluent event_id=survey coins=500 tickets=2",
            ],
            game.Sent(OfferEvents));
    }

    [Fact]
    public void ARewardWhoseConfirmationWasLostIsConfirmedAtTheNextStartButNotPaidAgain()
    {
        var backend = new BackendTap();
        using var game = TestGame.Start(WithBackend(backend) with { Offers = true });
        game.World.Presence.OpenLink("https://example.com/fluent/survey");
        game.Restart();
        game.RunUntil(() => game.Shows("x500"));
        // The backend fails only from here on, as it was needed to bring the reward onto the
        // screen.
        backend.Fault = Faults.Fail;
        game.Click("Claim");
        game.Run(30);
        // The tap notes a call before the fault strikes, so one entry after 30 seconds means one
        // failed attempt and no other in this run.
        Assert.Equal(["fluent-survey"], backend.ClaimedIds);

        backend.Fault = Faults.None;
        game.Restart();
        game.Run(2);

        Assert.Null(game.Reachable("Claim"));
        Assert.Equal((500, 2), (game.Coins, game.Tickets));
        // The second call is the repeat at the next start, while the coins stay at 500.
        Assert.Equal(["fluent-survey", "fluent-survey"], backend.ClaimedIds);
    }

    [Fact]
    public void ARewardIsStoredWithTheMarkThatItWasPaidOrNotAtAll()
    {
        var backend = new BackendTap();
        using var game = TestGame.Start(WithBackend(backend) with { Offers = true });
        game.World.Presence.OpenLink("https://example.com/fluent/survey");
        game.Restart();
        game.RunUntil(() => game.Shows("x500"));

        // As if the game were closed before the mark is stored, and so before the confirmation gets out.
        game.Data.Database.Execute("""
            CREATE TEMP TRIGGER no_room BEFORE INSERT ON preferences WHEN NEW.key LIKE 'external_offers_paid_%'
            BEGIN SELECT RAISE(ABORT, 'The disk is full.'); END
            """);
        backend.Fault = Faults.Fail;
        game.Click("Claim");
        game.Run(1);
        // The trigger refuses the mark, and the coins and tickets must then be missing too, which
        // shows that they are stored together.
        Assert.Equal((null, null), (game.Stored("Resources/CoinsCount"), game.Stored("Resources/TicketsCount")));

        backend.Fault = Faults.None;
        game.Restart();
        // The reward is offered again because no mark was stored. It may now be paid in full, and
        // 500 rather than 1000 shows that the first attempt left nothing behind.
        game.Click("Claim");
        game.Run(1);
        game.Restart();
        game.Run(2);

        Assert.Null(game.Reachable("Claim"));
        Assert.Equal(("500", "2"), (game.Stored("Resources/CoinsCount"), game.Stored("Resources/TicketsCount")));
    }

    /// <summary>
    /// The texts are broken, hold an entry that is no reward, or say nothing about rewards. In all
    /// three the default rewards must still pay for the survey.
    /// </summary>
    [Theory]
    [InlineData("{ broken")]
    [InlineData("""{ "rewards": { "other": [], "survey": [7] } }""")]
    [InlineData("""{ "inactive_days": 30 }""")]
    public void ABadOrPartialRemoteTextDoesNotCostAnEarnedReward(string source)
    {
        using var game = TestGame.Start(
            new GameSetup { Offers = true, RemoteConfig = new() { ["fluent_offer_config"] = source } });
        game.World.Presence.OpenLink("https://example.com/fluent/survey");

        game.Restart();
        game.Click("Claim");
        game.Run(1);

        Assert.Equal(500, game.Coins);
    }

    [Theory]
    [MemberData(nameof(TroubleNames))]
    public void WhateverIsWrongWithTheOffersThePuzzlePlaysOn(string trouble)
    {
        using var game = TestGame.Start(Troubles[trouble] with { Offers = true });

        game.WinAndCollect();
        game.WinAndCollect();

        // Two wins bring 20 coins each and lead to level 2, with nothing added by the offers.
        Assert.Equal((2, 40, 0), (game.Manager.gameData.Level, game.Coins, game.Tickets));
        Assert.Empty(game.Sent("external_offer_popup_shown"));
    }

    private static GameSetup WithBackend(BackendTap backend) => new() { Services = backend.Wrap };

    private static GameSetup WithMaster(string json) =>
        new() { RemoteConfig = new() { ["external_offers_config"] = json } };
}
