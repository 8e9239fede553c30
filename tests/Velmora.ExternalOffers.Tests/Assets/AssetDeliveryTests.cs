/*
 * Exercises the delivery of offer popups and widgets, from the catalog through download and checks
 * to the objects made in the scene. A loopback server hands out the shipped offer files and
 * records each request, and its overrides replace single responses with redirects, errors or
 * altered files. The constructor points the game at that server; tests that need no server
 * configure the game again before starting it. Most checks compare the requests made, the assets
 * still held, the events heard and the log.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Velmora.ExternalOffers.Assets;
using Velmora.ExternalOffers.UI;

namespace Velmora.ExternalOffers.Tests.Assets;

public sealed class AssetDeliveryTests : IDisposable
{
    private const string Base = "/owner/repo/live/";
    private const string Catalog = Base + "catalog_live.json";

    private static readonly string Shipped = Path.Combine(Repository.Content, "offers", "Drellwick", "Android");

    private readonly OffersWorld _game = new();
    private readonly LoopbackServer _server = new(Shipped, Base);

    public AssetDeliveryTests()
    {
        // Configuration has to be in place before a test starts the game. The token in the reply
        // below is the one that the r2 source is expected to send as its bearer token.
        _game.Configure(assets: $"""
            "use_addressables": true, "asset_backend": "r2", "r2_base_url": "{_server.Url}", "r2_base_path": "{Base}"
            """);
        _game.Backend.Reply = """{ "asset_token": "bucket-secret" }""";
    }

    public void Dispose()
    {
        _server.Dispose();
        _game.Dispose();
    }

    [Theory]
    [InlineData(false, "Bearer bucket-secret")]
    [InlineData(true, "token repository-secret")]
    public void ASourceSendsItsTokenToItsOwnUrlsAndNowhereElse(bool isRepository, string header)
    {
        using var elsewhere = new LoopbackServer(Shipped, Base);
        // The popup is redirected twice: first to a path on the same server but outside the base,
        // then to another server. Only the first request may carry the token, so sharing the host
        // is not enough.
        _server.Overrides[Base + "fluent/popup.json"] = LoopbackServer.RedirectTo("/outside");
        _server.Overrides["/outside"] = LoopbackServer.RedirectTo(elsewhere.Url + Base + "fluent/popup.json");
        // Puts the token itself into a malformed status line, so that an error message quoting the
        // response would carry it into the log, which is searched for "secret" at the end.
        _server.Overrides[Base + "vybs/popup.json"] = $"HTTP/1.1 {header}\r\n\r\n";
        // Null leaves the source to the configuration. The repository source is given the same
        // server, and its owner, name and branch lead to the same paths as the base, so the
        // overrides work for both.
        _game.Params.AssetSource = isRepository
            ? new GitHubAssetSource(
                "owner", "repo", "live", "", "catalog_live.json", "repository-secret", _server.Url + "/")
            : null;
        _game.Start();

        Assert.NotNull(_game.Finish(Preload()));
        Assert.Null(_game.Finish(Preload("vybs", "playtime")));
        Assert.All(_server.Requests, each => Assert.Equal(each.Path == "/outside" ? null : header, each.Authorization));
        Assert.Null(Assert.Single(elsewhere.Requests).Authorization);
        Assert.DoesNotContain(_game.Logged.Entries, entry => entry.Message.Contains("secret"));
    }

    [Fact]
    public void RequestsShareOneTryAtTheCatalogAndTheNextTriesAgain()
    {
        _server.Overrides[Catalog] = LoopbackServer.NotFound;
        _game.Start();
        _game.News();

        // Left running while the popup is requested, so that both depend on one catalog request.
        // Its failure is reported once, and then the popup and the widget each report their own
        // missing asset.
        var widget = _game.Offers.SpawnOfferWidgetAsync("fluent", "survey", _game.WidgetsRoot);
        Assert.Null(_game.Finish(Preload()));
        Assert.Null(_game.Finish(widget));
        Assert.Equal(["asset_catalog_unavailable", "popup_asset_missing", "widget_asset_missing"], _game.Heard.Order());
        Assert.Single(_server.Requests);

        // A failed catalog is not remembered: the size query fetches it again, and the calls after
        // it reuse that copy, which makes two catalog requests in all. The size counts what is
        // still to be downloaded, so it falls to 0 after the preload.
        _server.Overrides.Clear();
        Assert.InRange(_game.Finish(_game.Offers.GetPopupDownloadSizeAsync("fluent", "survey")), 1000, 100_000);
        Assert.NotNull(_game.Finish(Preload()));
        Assert.Equal(0, _game.Finish(_game.Offers.GetPopupDownloadSizeAsync("fluent", "survey")));
        Assert.Equal(2, _server.Requests.Count(each => each.Path == Catalog));
    }

    [Fact]
    public void ALocationOnAnotherHostIsFetchedAsWrittenAndWithoutTheToken()
    {
        using var elsewhere = new LoopbackServer(Shipped);
        // Rewrites the location of one file from the placeholder host to the other server. The
        // source must then use that address as it stands instead of placing it under its own base.
        _server.Overrides[Catalog] = LoopbackServer.Ok(ShippedText("catalog_live.json")
            .Replace(HostedAssetSource.PlaceholderHost + "fluent/popup.json", elsewhere.Url + "/fluent/popup.json"));
        _game.Start();

        Assert.NotNull(_game.Finish(Preload()));
        Assert.Equal(("/fluent/popup.json", null), Assert.Single(elsewhere.Requests));
    }

    [Fact]
    public void PreloadingDownloadsEachFileOnceAndKeepsNothingInMemory()
    {
        var assets = new AddressableAssetService(new R2AssetSource(_server.Url, Base, "catalog_live.json"));
        // Without a list there is nothing to preload, so not even the catalog may be fetched. In
        // the list below, the empty and null entries must be skipped without spoiling the others.
        _game.Finish(assets.PreloadAsync(null));
        Assert.Empty(_server.Requests);

        _game.Finish(assets.PreloadAsync(["fluent.survey", "", null, "fluent.survey.widget"]));

        Assert.Distinct(_server.Requests);
        Assert.Empty(_game.HeldAssets);
        Assert.Equal(0, _game.Finish(assets.GetPopupDownloadSizeAsync("fluent", "survey")));
        Assert.Equal(0, _game.Finish(assets.GetWidgetDownloadSizeAsync("fluent", "survey")));
        Assert.NotEqual(0, _game.Finish(assets.GetWidgetDownloadSizeAsync("vybs", "playtime")));
    }

    [Fact]
    public void APopupThatCouldNeverBeClosedIsRefused()
    {
        const string Trap = """{ "components": [{ "kind": "dim" }, { "kind": "offer-popup" }] }""";
        var catalog = JsonNode.Parse(ShippedText("catalog_live.json"))!;
        var file = catalog["files"]!["fluent/popup.json"]!;
        // Size and hash are made to match the altered file, so that it is refused for its missing
        // button and not for a mismatch. The text is plain ASCII, so its length is also its size
        // in bytes.
        file["size"] = Trap.Length;
        file["sha256"] = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Trap)));
        _server.Overrides[Catalog] = LoopbackServer.Ok(catalog.ToJsonString());
        _server.Overrides[Base + "fluent/popup.json"] = LoopbackServer.Ok(Trap);
        _game.Start();

        Assert.Null(_game.Finish(Preload()));
        Assert.Contains("popup_asset_missing", _game.Heard);
        Assert.Contains(_game.Logged.Warnings, warning => warning.Contains("no button"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TwoRequestsMakeOnePopupAndEveryAssetGoesWithItsObject(bool rootIsActive)
    {
        _game.Start();
        _game.PopupsRoot.SetActive(rootIsActive);
        // Both requests start before either is finished, so the second must join the first instead
        // of downloading the file or making the popup again.
        var (first, second) = (Preload(), Preload());
        var widget = _game.Finish(_game.Offers.SpawnOfferWidgetAsync("vybs", "playtime", _game.WidgetsRoot))!;

        Assert.Same(_game.Finish(first), _game.Finish(second));
        Assert.Single(_game.PopupsRoot.Children);
        Assert.Single(_server.Requests, each => each.Path == Base + "fluent/popup.json");
        Assert.Equal(["fluent.survey", "vybs.playtime.widget"], _game.HeldAssets.Order());

        _game.PopupsRoot.Destroy();
        widget.Object.Destroy();
        // Assets are let go when their objects end, which takes a frame; this must also work below
        // a root that was inactive.
        _game.Step();
        Assert.Empty(_game.HeldAssets);
        Assert.False(_game.Offers.IsOfferPopupReady("fluent", "survey"));
    }

    [Fact]
    public void AMissingOrWrongAssetCostsOnlyItsOwnPopupOrWidget()
    {
        _game.Backend.Reply = null;
        _game.Configure(assets: OffersWorld.ShippedAssets + """
            , "popup_addresses": { "fluent.survey": "nowhere", "almedia.signup": "overruled" },
            "widget_addresses": { "almedia.signup": "vybs.playtime" }
            """);
        // These overrides win over the configured addresses. The empty one cancels "overruled", so
        // almedia.signup loads from its usual address, while vybs.playtime now leads to an asset
        // that loads but holds a widget instead of a popup.
        _game.Params.PopupAddressOverrides =
            new Dictionary<string, string> { ["vybs.playtime"] = "vybs.playtime.widget", ["almedia.signup"] = "" };
        _game.Start();

        // Two of the three popups fail, so the remaining one has to come up both times.
        Assert.Equal(("almedia", "almedia"), (_game.ShowAndDismiss(), _game.ShowAndDismiss()));
        Assert.Equal(
            [
                "[popup_asset_missing] Asset 'vybs.playtime.widget' has no OfferPopup component.",
                "[popup_asset_missing] No downloadable popup for fluent.survey: "
                + "Failed to load asset at address: nowhere",
                "[widget_asset_missing] Asset 'vybs.playtime' has no OfferWidget component.",
            ],
            _game.Logged.Errors.Select(line => line.Split(' ', 2)[1]).Where(line => line[0] == '[').Order());
        // The assets that loaded but were of the wrong kind must have been released again.
        Assert.Equal(["almedia.signup"], _game.HeldAssets);
        Assert.Empty(_game.Widgets);
    }

    [Fact]
    public void PopupsWhoseRootGoesWhileTheyLoadAreMadeUnderTheNext()
    {
        _game.Backend.Reply = null;
        _game.Configure();
        _game.Launch();
        _game.Settle();
        _game.Offers.SetPopupsRoot(_game.PopupsRoot);
        // No frame runs between setting the first root and setting the next, so the first one goes
        // while its popups are still loading.
        _game.PopupsRoot.Destroy();
        _game.Offers.SetPopupsRoot(_game.WidgetsRoot.AddChild("Next"));
        _game.Settle();

        Assert.Equal("fluent", _game.ShowAndDismiss());
    }

    [Fact]
    public void EveryShippedOfferHasAWorkingPopupAndWidgetMarkedAsSamples()
    {
        _game.Backend.Reply = null;
        _game.Configure();
        _game.Start();
        // A dismissed popup leaves its widget behind, so the loop ends when all three offers have
        // one. A popup that fails to appear fails the test instead of keeping the loop going.
        while (_game.Widgets.Count < 3)
        {
            Assert.NotNull(_game.ShowAndDismiss());
            Assert.Empty(_game.Logged.Errors);
        }

        foreach (var widget in _game.Widgets)
        {
            _game.Click(widget.Object.FindChild("Badge")!.Require<Button>());
            _game.Settle();
            // One mark on each of the three widgets and one on the popup that the click has
            // opened.
            Assert.Equal(3 + 1, _game.Texts().Count(text => text == "SAMPLE"));
            _game.Click("Action");
            _game.Settle();
        }

        Assert.Equal(
            ["/fluent/survey", "/vybs/playtime", "/almedia/signup"],
            _game.Devices.OpenedLinks.Select(link => link.AbsolutePath));
    }

    private static string ShippedText(string file) => File.ReadAllText(Path.Combine(Shipped, file));

    /// <summary>
    /// Returns the running task, so that a test can start several requests before it finishes one.
    /// </summary>
    private Task<OfferPopup?> Preload(string source = "fluent", string eventId = "survey") =>
        _game.Offers.PreloadOfferPopupAsync(source, eventId, _game.PopupsRoot);
}
