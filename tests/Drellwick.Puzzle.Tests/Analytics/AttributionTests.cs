/*
 * Checks how the attribution service is started, who is told its ids, and which coin milestones
 * are reported to it. Most tests pass the Wrap of a FaultyAttribution as the game's Services, so
 * that an id can come late, fail or be missing, and then run the game for a number of seconds. The
 * results are read from the recorded events, from GameActions.LastSdkInfo and the SdksReady
 * signal, or from the fake service itself.
 */
using Drellwick.Puzzle.Cloud;
using Drellwick.Puzzle.Economy;
using Harbix;

namespace Drellwick.Puzzle.Tests.Analytics;

public class AttributionTests
{
    [Fact]
    public void TheIdsReachBothAnalyticsServicesAndTheOffers()
    {
        using var game = TestGame.Start();
        game.Run(1);
        // The ids have gone to each service once by now; this call adds the second cloud-analytics
        // user_adid at the end of the expected list.
        FirebaseController.Instance.SyncAdjustWithFirebase();
        game.Run(1);

        var info = GameActions.LastSdkInfo!;
        var ids = $"user_adid adjust_id={info.Adid} custom_firebase_id={info.AdvertisingId}";
        // The campaign stays null in the info for the offers, while analytics receives it as
        // "unknown".
        Assert.Equal(("tb4rq8wo2xhe", "Organic", null), (info.AppToken, info.NetworkName, info.Campaign));
        Assert.Equal(
            [
                $"cloud-analytics user_property adjust_id={info.Adid}",
                "cloud-analytics user_property UA_network=Organic",
                "cloud-analytics user_property UA_campaign=unknown",
                $"cloud-analytics {ids}",
                $"cloud-analytics user_property GAID={info.AdvertisingId}",
                $"game-analytics {ids}",
                $"cloud-analytics {ids}",
            ],
            game.Events.Where(sent => sent.Name is "user_property" or "user_adid")
                .Select(sent => $"{sent.Service} {sent}"));
    }

    [Fact]
    public void TheOffersWaitFiveSecondsForTheAdvertisingIdAndAreToldOnlyOnce()
    {
        // The advertising id comes later than the five seconds the offers wait, and the install
        // source fails outright.
        var attribution = new FaultyAttribution { AdvertisingId = Faults.Late(7), InstallSource = Faults.Fail };
        using var game = TestGame.Launch(new GameSetup { Services = attribution.Wrap });
        var signals = new List<GameActions.SdkInfo>();
        GameActions.SdksReady += signals.Add;
        // With the game's time stopped, the signal can only come if the wait runs on unscaled
        // time.
        game.World.Clock.TimeScale = 0;

        game.Run(5);
        Assert.Empty(signals);
        game.Run(0.5f);
        Assert.Single(signals);
        // This brings the total to 7.5 seconds, past the arrival of the late id, which must
        // neither signal again nor change what was told.
        game.Run(2);

        Assert.True(Assert.Single(signals) is { Adid.Length: > 0, AdvertisingId: null, NetworkName: null });
        Assert.Equal(2, game.Sent("user_adid").Count);
    }

    [Fact]
    public void ADisabledServiceIsAskedOnceASecondUntilItIsEnabled()
    {
        var attribution = new FaultyAttribution { IsEnabled = false };
        using var game = TestGame.Start(new GameSetup { Services = attribution.Wrap });

        game.Run(3.5f);
        // The service is asked at 0, 1, 2 and 3 seconds, which makes four times in 3.5 seconds.
        Assert.Equal((4, null), (attribution.TimesAskedWhetherEnabled, GameActions.LastSdkInfo));

        attribution.IsEnabled = true;
        game.Run(3);
        // The fifth question gets a yes, and the asking stops there although three seconds have
        // passed.
        Assert.Equal(5, attribution.TimesAskedWhetherEnabled);
        Assert.NotNull(GameActions.LastSdkInfo);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithoutAnAttributionIdTheGameLoadsButTheOffersAreNeverTold(bool isEmpty)
    {
        var attribution = isEmpty
            ? new FaultyAttribution { HasAttributionId = false }
            : new FaultyAttribution { AttributionId = Faults.Cancel };
        using var game = TestGame.Start(new GameSetup { Services = attribution.Wrap });

        // Longer than the five seconds allowed for the advertising id, so the silence is not just
        // that wait.
        game.Run(6);

        Assert.Null(GameActions.LastSdkInfo);
    }

    [Theory]
    [InlineData("IN", new[] { "in.attribution.example.com", "attribution.example.com" })]
    [InlineData("CN", new[] { "cn.attribution.example.com", "attribution.example.com" })]
    [InlineData("DE", null)]
    public void TwoRegionsReportToTheirOwnDomainFirst(string region, string[]? domains)
    {
        var attribution = new FaultyAttribution();
        using var game = TestGame.Start(
            new GameSetup { Services = attribution.Wrap, Options = options => options with { RegionCode = region } });

        Assert.Equal(domains, attribution.StartedWith!.UrlStrategy?.Domains);
    }

    [Fact]
    public void EachCoinMilestoneIsReportedOnceInOrderAlsoAcrossStarts()
    {
        string[] first = ["1k", "2k", "3k", "4k", "5k", "10k"];
        // Each token is the amount itself, as in collect_coins_1k = 1k, so a reported name tells
        // which milestone it was.
        var tokens = first.Append("1M").ToDictionary(amount => $"collect_coins_{amount}");
        using var game = TestGame.Start(new GameSetup { Coins = 1500, Settings = tokens });
        // A start with 1500 coins reports nothing, although 1k is already passed; milestones are
        // looked at when the balance changes.
        Assert.Empty(Reported());

        // The first 12,000 passes six milestones at once. The fall to 0 and the second 12,000 must
        // add none.
        SetCoins(12_000, 0, 12_000);
        Assert.Equal(first, Reported());
        Assert.Equal(string.Join(',', tokens.Keys.SkipLast(1)), game.World.Preferences.GetString("ReachedThresholds"));

        game.Restart();
        SetCoins(999_999);
        // The six from before the restart are still in the list, so 39 are new, and one coin short
        // of a million does not count as 1M.
        Assert.Equal(45, Reported().Count);
        SetCoins(1_000_000);
        Assert.Equal("1M", Reported()[45]);
        Assert.Distinct(Reported());
        // These milestones have no token in the settings, so the shipped ones are used, and only
        // their form is checked.
        Assert.All(Reported()[6..45], shipped => Assert.Matches("^[a-z0-9]{6}$", shipped));

        void SetCoins(params int[] balances) => Array.ForEach(balances, game.Find<CoinsController>().ChangeCointsCount);

        List<string> Reported() =>
            [.. game.Events.Where(sent => sent.Service == "attribution").Select(sent => sent.Name)];
    }
}
