/*
 * Covers how the library starts: with no player, nothing to offer, no configuration, a failing
 * setup, a backend that is down, throwing handlers and two starts at once. A test first alters the
 * parameters, configuration or backend, then calls Start, or Launch when it must act before any
 * frame runs. Results are read from the events in Heard, the logged lines and the recorded backend
 * calls. News empties Heard as it reads, so a second call reports only what came after the first.
 */
namespace Velmora.ExternalOffers.Tests;

public sealed class StartUpTests : IDisposable
{
    private readonly OffersWorld _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void WithoutAPlayerNothingIsCreated()
    {
        _game.Params.Adid = "";

        Assert.StartsWith("Adid must not be empty.", Assert.Throws<ArgumentException>(_game.Launch).Message);
        Assert.Null(VelmoraExternalOffers.Instance);
    }

    [Theory]
    [InlineData(""" "is_enabled": false, """)]
    [InlineData(""" "offers_pattern": ["vybs", "unknown"], """)]
    public void WithNothingToOfferTheBackendIsNeverAsked(string members)
    {
        _game.Configure(members);
        // Applies to both cases. In the second it leaves the pattern with one disabled source and
        // one that has no configuration, so no offer remains.
        _game.ConfigureSource("vybs", "playtime", """ "is_enabled": false, """);
        _game.Start();
        _game.Offers.ClaimReward("r");
        _game.Finish(_game.Offers.RefreshAsync());

        Assert.True(_game.Offers is { IsManaged: true, AssetsEnabled: false });
        Assert.Null(_game.ShowAndDismiss());
        Assert.Empty(_game.Backend.Calls);
        // Even "initialized" is not raised here, and the failed claim shows up in the log alone,
        // not as an error event.
        Assert.Empty(_game.Heard);
        Assert.StartsWith("[VelmoraExternalOffers] ClaimReward failed: ", Assert.Single(_game.Logged.Errors));
    }

    [Fact]
    public void WithoutAConfigurationTheGameGetsRawRewardsAndManagedCallsOnlyWarn()
    {
        _game.Config.Clear();
        // Following the link before the start gives the backend a reward to deliver with the first
        // fetch.
        _game.World.Presence.OpenLink("https://example.com/fluent/survey");
        _game.Start();

        Assert.True(_game.Offers is { IsManaged: false, AssetsEnabled: false });
        // The order matters: rewards arrive before the events, and "initialized" comes last.
        // Without a configuration the reward goes to UserRewarded, and no grants are heard.
        Assert.Equal("1 raw rewards, 3 events, initialized", _game.News());
        Assert.False(_game.Offers.TryShowOfferPopup());
        Assert.StartsWith("[VelmoraExternalOffers] TryShowOfferPopup needs the offers", _game.Logged.Warnings.Last());
        Assert.Null(_game.Finish(_game.Offers.OpenOfferPopupAsync("fluent", "survey", _game.PopupsRoot)));
        // Loading throws, unlike the two calls above, which answer false and null.
        Assert.Throws<InvalidOperationException>(() => _game.Finish(_game.Offers.LoadOfferPopupAsync("a", "b")));
    }

    [Theory]
    [InlineData(false, "Initialization failed: SetUrlOpener must be called before InitializeAsync.")]
    [InlineData(true, "Initialization setup failed: Out of order.")]
    public void AFailedStartIsReportedLateEnoughToBeHeard(bool inSetup, string message)
    {
        _game.Params.UrlOpener = null;
        _game.Params.RemoteConfigProvider = inSetup ? new BrokenProvider() : _game.Config;
        _game.Launch();
        _game.Settle();

        Assert.Equal("initialization_failed", _game.News());
        Assert.Equal($"[VelmoraExternalOffers] [initialization_failed] {message}", _game.Logged.Errors.Last());
        Assert.Empty(_game.Backend.Calls);
    }

    [Fact]
    public void ABackendThatIsDownIsReportedAndAskedAgainOnlyOnRequest()
    {
        _game.Backend.Fault = Faults.Fail;
        _game.Launch();
        // Called before any frame has run, so the refresh meets the start's own first fetch.
        Assert.Throws<InvalidOperationException>(() => _game.Finish(_game.Offers.RefreshAsync()));
        _game.Run(5);
        _game.Offers.ClaimReward("r");
        _game.Run(5);
        Assert.Equal("backend_unreachable, initialized, reward_claim_failed", _game.News());
        // The start, the refresh and the claim make two calls between them, and ten seconds of
        // running add no retry.
        Assert.Equal(2, _game.Backend.Calls.Count);

        _game.Backend.Fault = Faults.None;
        _game.Finish(_game.Offers.RefreshAsync());
        Assert.Equal("3 events", _game.News());
    }

    [Fact]
    public void AHandlerThatThrowsIsLoggedAndStopsNothingElse()
    {
        _game.Config.Remove("vybs_offer_config");
        _game.Launch();
        // These handlers are added after the ones from Launch, so Heard notes an event before they
        // throw. What must survive is the rest of the start: the fetch after the first exception
        // and "initialized" after the second.
        _game.Offers.ErrorOccurred += (_, _) => throw new IOException("first");
        _game.Offers.ActiveEventsFetched += _ => throw new IOException("second");
        _game.Settle();

        Assert.Equal("offer_config_missing, 3 events, initialized", _game.News());
        Assert.Collection(
            _game.Logged.Errors,
            line => Assert.Contains("[offer_config_missing] Backend returned active event vybs.playtime but", line),
            line => Assert.Contains("] ErrorOccurred handler threw: System.IO.IOException: first", line),
            line => Assert.Contains("] Event handler threw: System.IO.IOException: second", line));
    }

    [Fact]
    public void TwoStartsInOneFrameEachAskTheBackendWithTheirOwnRecord()
    {
        _game.Params.AppId = "first";
        _game.Launch();
        VelmoraExternalOffers.Initialize(new()
        {
            Adid = "player",
            AppId = "second",
            UrlOpener = _game.Params.UrlOpener,
            RemoteConfigProvider = _game.Config,
        });
        // Only Launch attached listeners, so hearing both starts shows that its handlers serve the
        // second Initialize too. The calls are sorted because their order is not part of the
        // check.
        _game.Settle();

        Assert.Equal(
            [
                """GetUserData {"adid":"player","app_id":"first"}""",
                """GetUserData {"adid":"player","app_id":"second"}""",
            ],
            _game.Backend.Calls.Order());
        Assert.Equal("3 events, initialized, 3 events, initialized", _game.News());
    }

    /// <summary>
    /// Throws for any key, so the first read of the configuration fails the setup. Its message
    /// forms the end of the expected log line.
    /// </summary>
    private sealed class BrokenProvider : IRemoteConfigProvider
    {
        public string GetConfigValue(string key) => throw new IOException("Out of order.");
    }
}
