/*
 * Feeds the asset system catalogs, layouts and pictures that it must not accept, and checks that
 * each is refused with an AssetException. Refusal comes in two stages: a bad catalog fails in
 * LoadCatalogAsync and adds no assets, while a bad layout or picture fails when its asset is
 * loaded. The site computes sizes and hashes from whatever it writes, so bad content passes the
 * integrity check and is judged on what it says. Two helpers run a stage, insist that it fails and
 * return the message.
 */
using System.Text.Json.Nodes;
using Drellwick.Services.Assets;

namespace Drellwick.Services.Local.Tests.Assets;

public sealed class UntrustedAssetTests : IDisposable
{
    private readonly ServicesWorld _test = new();
    private readonly AssetSite _site = new();

    private IAssetSystem Assets => _test.World.Services.Get<IAssetSystem>();

    public void Dispose()
    {
        _test.Dispose();
        _site.Dispose();
    }

    [Theory]
    [InlineData("PATH")]
    [InlineData("file://PATH")]
    public void AFolderIsLoadedInOneFrameAndWithoutADownload(string root)
    {
        _test.Finish(Assets.LoadCatalogAsync(_site.Publish(Expand(root))));
        Assert.Equal(0, _test.Finish(Assets.GetDownloadSizeAsync("a")));

        var loading = Assets.LoadAsync("a");
        // Even a local load does not answer in the call itself; it is ready one step later.
        Assert.False(loading.IsCompleted);
        _test.Step();
        Assert.True(loading.IsCompletedSuccessfully);
        // The file exists, but assets are found by their address in the catalog and not by path.
        Assert.Throws<AssetException>(() => _test.Finish(Assets.LoadAsync("../site/a.json")));
    }

    /// <summary>
    /// A folder is left by more than a plain "..": "site-two" merely begins like "site", %2F and
    /// %2e are an encoded slash and dot, and in the last row the server's address becomes user info
    /// before the @, so that the host is example.com. A catalog in a folder may not point to the
    /// web, nor one on the web to local files.
    /// </summary>
    [Theory]
    [InlineData("PATH", "PATH/site/../secret.json")]
    [InlineData("PATH", "PATH/site-two/a.json")]
    [InlineData("PATH", "file://PATH/site/..%2Fsecret.json")]
    [InlineData("PATH", "URL/site/a.json")]
    [InlineData("PATH", "PATH/site/a\0.json")]
    [InlineData("URL", "file://PATH/site/a.json")]
    [InlineData("URL", "PATH/site/a.json")]
    [InlineData("URL", "URL/site-two/a.json")]
    [InlineData("URL", "URL/site/%2e%2e/secret.json")]
    [InlineData("URL", "URL/site/..%2fsecret.json")]
    [InlineData("URL", "URL@example.com/site/a.json")]
    public void ALocationCannotLeaveTheCatalogsFolder(string root, string location) => Assert.Contains(
        "outside", CatalogFailure(_site.Publish(Expand(root), amend: file => file["location"] = Expand(location))));

    /// <summary>
    /// The first value is as long as a real SHA-256 in hex, 64 characters, but consists of steps up
    /// to a player.db0, so checking the length alone would let it through.
    /// </summary>
    [Theory]
    [InlineData("sha256", "\"../../../../../../../../../../../../../../../../../../player.db0\"")]
    [InlineData("size", "2000000")]
    [InlineData("size", "1.5")]
    [InlineData("location", "null")]
    public void ACatalogWithOneBadEntryAddsNothing(string member, string json)
    {
        CatalogFailure(_site.Publish(_site.Path, amend: file => file[member] = JsonNode.Parse(json)));

        // Only the entry for a.json was spoilt. That "b" cannot be loaded either shows that a
        // catalog is taken whole or not at all.
        Assert.Throws<AssetException>(() => _test.Finish(Assets.LoadAsync("b")));
    }

    /// <summary>
    /// The last three are well-formed at a glance: a layout that "files" does not list, a member
    /// given twice, and a name that is half of a surrogate pair.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{ "assets": { "a": { "layout": "unlisted" } }, "files": {} }""")]
    [InlineData("""{ "assets": {}, "files": {}, "files": {} }""")]
    [InlineData("""{ "assets": {}, "files": { "\ud800": {} } }""")]
    public void AMalformedCatalogIsRefused(string json)
    {
        var catalog = _site.Publish(_site.Path);
        // Written over the published catalog, so the files beside it stay valid and only the
        // catalog can be the cause.
        File.WriteAllText(catalog, json);

        CatalogFailure(catalog);
    }

    [Theory]
    [InlineData("""{ "children": [{ "components": [{ "kind": "script" }] }] }""", "kind \"script\"")]
    [InlineData("""{ "components": [{ "kind": "image", "art": "../coin.svg" }] }""", "not among")]
    [InlineData("""{ "components": [{ "kind": "box", "color": "#purple" }] }""", "malformed")]
    [InlineData("""{ "components": [{ "kind": "added", "friend": "Nobody" }] }""", "\"friend\"")]
    [InlineData("""{ "components": [{ "kind": "added", "row": { "components": [{}] } }] }""", "kind \"\"")]
    [InlineData("""{ "size": [1] }""", "\"size\"")]
    [InlineData("""{ "children": [CROWD{}] }""", "too many")]
    [InlineData("""{ "components": [PILE{ "kind": "dim" }] }""", "too many")]
    [InlineData("""{ "name": """, "malformed")]
    public void ABadLayoutFailsWhenItIsLoaded(string layout, string reason)
    {
        // A kind for the tests that reads one setting as a reference to an object and one as a
        // nested template. A wrong name or a bad row therefore has to surface during the load, not
        // when the row is first used.
        Assets.AddKind("added", (target, settings) => _ = (settings.Object("friend"), settings.Template("row")));

        // 999 copies and the one already in the text make 1000 children or components, which is
        // over the limit.
        var written = layout.Replace("CROWD", Many("{},")).Replace("PILE", Many("""{ "kind": "dim" },"""));

        Assert.Contains(reason, AssetFailure(written));

        static string Many(string text) => string.Concat(Enumerable.Repeat(text, 999));
    }

    /// <summary>
    /// References hide in several places: a prefixed href, a style import, a stylesheet
    /// instruction, an entity, and a url( whose first letter is a character reference. The site's
    /// own picture has fill="url(#a)", so pointing within the same file is allowed.
    /// </summary>
    [Theory]
    [InlineData("""<svg><image href="http://example.com/x.png"/></svg>""")]
    [InlineData("""<svg xmlns:x="http://www.w3.org/1999/xlink"><linearGradient x:href="file:///x.svg#a"/></svg>""")]
    [InlineData("""<svg><path fill="&#85;RL( 'http://example.com/x.svg#a')"/></svg>""")]
    [InlineData("""<svg><style>@import "http://example.com/x.css";</style></svg>""")]
    [InlineData("""<?xml-stylesheet href="x.css"?><svg/>""")]
    [InlineData("""<!DOCTYPE svg [<!ENTITY x SYSTEM "file:///etc/hostname">]><svg>&x;</svg>""")]
    [InlineData("""<svg><g>""")]
    public void ArtThatReachesOutsideItselfOrIsBrokenIsRefused(string svg) =>
        Assert.Contains("dot.svg", AssetFailure(AssetSite.Layout, svg));

    /// <summary>
    /// Attribute arguments must be constants, but the server's URL and the temporary folder are
    /// known only at run time, so the rows carry placeholders.
    /// </summary>
    private string Expand(string location) => location.Replace("URL", _site.Server.Url).Replace("PATH", _site.Path);

    private string CatalogFailure(string catalog) =>
        Assert.Throws<AssetException>(() => _test.Finish(Assets.LoadCatalogAsync(catalog))).Message;

    /// <summary>
    /// The catalog has to load without complaint first; only the load of "a" may fail, or the test
    /// would pass for the wrong reason.
    /// </summary>
    private string AssetFailure(string layout, string dot = AssetSite.Dot)
    {
        _test.Finish(Assets.LoadCatalogAsync(_site.Publish(_site.Path, layout, dot)));
        return Assert.Throws<AssetException>(() => _test.Finish(Assets.LoadAsync("a"))).Message;
    }
}
