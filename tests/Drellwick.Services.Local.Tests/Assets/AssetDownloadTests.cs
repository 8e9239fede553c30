/*
 * Follows assets from a catalog served over loopback HTTP to a loaded template, and checks what is
 * requested, cached, held and refused on the way. Most tests publish the site, load its catalog
 * and then ask for asset "a", whose layout and picture are separate files. The server's request
 * list shows which files really crossed the network, and its overrides replace single replies with
 * faulty ones. A catalog must be loaded before its addresses mean anything, and again after a
 * restart.
 */
using Drellwick.Services.Assets;

namespace Drellwick.Services.Local.Tests.Assets;

public sealed class AssetDownloadTests : IDisposable
{
    private const string LayoutPath = "/site/a.json";

    private readonly ServicesWorld _test = new();
    private readonly AssetSite _site = new();

    /// <summary>
    /// Looked up at each use, so that after a restart the tests talk to the service of the current
    /// world.
    /// </summary>
    private IAssetSystem Assets => _test.World.Services.Get<IAssetSystem>();

    private LoopbackServer Server => _site.Server;

    public void Dispose()
    {
        _site.Dispose();
        _test.Dispose();
    }

    [Fact]
    public void TwoRequestsShareOneLoadWhichLastsUntilBothAreReleased()
    {
        LoadCatalog();
        // Both requests are made before either has finished, so the second has to join a load
        // under way. The request list below then names each file once.
        var (first, second) = (Assets.LoadAsync("a"), Assets.LoadAsync("a"));
        var lease = _test.Finish(first);
        Assert.Equal(AssetSite.Dot, lease.Template().Require<Image>().Sprite!.Svg);
        Assert.Same(lease.Template, _test.Finish(second).Template);
        Assert.Equal(["/site/catalog.json", LayoutPath, "/site/dot.svg"], Server.Requests.Select(each => each.Path));

        lease.Release();
        // Releasing a lease twice counts once. If it counted twice, "a" would be let go while the
        // second lease still needs it.
        lease.Release();
        Assert.Equal(["a"], Assets.HeldAddresses);
        _test.Finish(second).Release();
        Assert.Empty(Assets.HeldAddresses);
    }

    [Fact]
    public void TheCacheOutlastsTheRunAndFetchesADamagedFileAgain()
    {
        LoadCatalog();
        Assert.Equal(AssetSite.Layout.Length + AssetSite.Dot.Length, _test.Finish(Assets.GetDownloadSizeAsync("a")));
        _test.Finish(Assets.DownloadAsync(["a", "b"]));
        // Both assets use the picture, yet it is fetched a single time.
        Assert.Single(Server.Requests, each => each.Path == "/site/dot.svg");

        _test.Restart();
        var cached = Directory.GetFiles(_test.Folder.File("asset-cache"));
        // Turning the radius 4 into 5 keeps the file's length, so only a look at the content can
        // reveal the damage.
        File.WriteAllText(
            cached.Single(file => File.ReadAllText(file) == AssetSite.Dot), AssetSite.Dot.Replace('4', '5'));
        LoadCatalog();
        Server.Requests.Clear();

        // The layout in the cache is still sound, so the picture alone is left to download; once
        // it has been fetched again, the size falls to 0.
        Assert.Equal(AssetSite.Dot.Length, _test.Finish(Assets.GetDownloadSizeAsync("a")));
        _test.Finish(Assets.LoadAsync("a"));
        Assert.Equal("/site/dot.svg", Assert.Single(Server.Requests).Path);
        Assert.Equal(0, _test.Finish(Assets.GetDownloadSizeAsync("a")));
    }

    [Theory]
    [InlineData("missing", "404")]
    [InlineData("cut short", "ResponseEnded")]
    [InlineData("oversized", "ConfigurationLimitExceeded")]
    [InlineData("another file", "is not the file")]
    [InlineData("not http", "InvalidResponse")]
    [InlineData("redirect loop", "circles")]
    [InlineData("redirect to a file", "302")]
    public void ABadReplyFailsThatLoadAndNotTheNext(string fault, string reason)
    {
        LoadCatalog();
        // The faults are caught at different points. "Oversized" claims no length, so the excess
        // shows only while reading, and "another file" has the right length but another hash, as
        // Badge became Cadge.
        Server.Overrides[LayoutPath] = fault switch
        {
            "missing" => LoopbackServer.NotFound,
            "cut short" => LoopbackServer.Ok("{", claimedLength: AssetSite.Layout.Length),
            "oversized" => "HTTP/1.1 200 OK\r\n\r\n" + new string(' ', 2_000_000),
            "another file" => LoopbackServer.Ok(AssetSite.Layout.Replace('B', 'C')),
            "not http" => "what a day\r\n\r\n",
            "redirect loop" => LoopbackServer.RedirectTo(LayoutPath),
            _ => LoopbackServer.RedirectTo(new Uri(_site.Path + LayoutPath).AbsoluteUri),
        };

        Assert.Contains(reason, Assert.Throws<AssetException>(() => _test.Finish(Assets.LoadAsync("a"))).Message);
        Assert.Empty(Assets.HeldAddresses);

        // The failure must not be remembered: with the true reply back, the same address loads
        // without a new catalog.
        Server.Overrides.Clear();
        Assert.Equal("Badge", _test.Finish(Assets.LoadAsync("a")).Template().Name);
    }

    [Fact]
    public void ACatalogOnTheWebMayKeepAFileOnAnotherHost()
    {
        // Serves the same folder from a second address, so the size and hash in the catalog still
        // fit. Only the layout of "a" is moved there, hence the single request.
        using var elsewhere = new LoopbackServer(_site.Path);
        var catalog = _site.Publish(Server.Url, amend: file => file["location"] = elsewhere.Url + LayoutPath);

        _test.Finish(Assets.LoadCatalogAsync(catalog));

        Assert.Equal("Badge", _test.Finish(Assets.LoadAsync("a")).Template().Name);
        Assert.Equal(LayoutPath, Assert.Single(elsewhere.Requests).Path);
    }

    [Fact]
    public void ASilentHostIsGivenUpOn()
    {
        Server.Overrides["/site/catalog.json"] = LoopbackServer.Silence;
        var loading = Assets.LoadCatalogAsync(_site.Publish(Server.Url));
        // Waits for the request to arrive before the test's clock moves on, so that the time limit
        // is measured from a request the host has really received.
        _test.HoldTimeUntil(() => !Server.Requests.IsEmpty);

        // Still waiting after 19 seconds and given up by 21, so the limit lies between the two.
        _test.Run(19);
        Assert.False(loading.IsCompleted);
        _test.Run(2);
        Assert.IsType<AssetException>(loading.Exception?.InnerException);
    }

    [Fact]
    public void AHeaderThatWouldBreakTheRequestIsNeitherSentNorLogged()
    {
        // The line break would end this header and begin a second one. The request has to fail
        // before anything is sent, and neither the exception nor the log may quote the value.
        Assets.RequestAmender = request => request.Headers["Authorization"] = "secret\r\nHost: elsewhere";

        var failure = Assert.Throws<AssetException>(LoadCatalog);

        Assert.Empty(Server.Requests);
        Assert.DoesNotContain("secret", failure + string.Concat(_test.Logged.Entries));
    }

    private void LoadCatalog() => _test.Finish(Assets.LoadCatalogAsync(_site.Publish(Server.Url)));
}
