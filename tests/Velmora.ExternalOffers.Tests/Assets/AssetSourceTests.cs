/*
 * Checks how the "assets" part of the remote configuration becomes an asset source and which URLs
 * a source accepts as its own. The first test sends JSON members through SourceOf, which runs the
 * parser and then the source choice, and compares the catalog URL. The second builds an R2 source
 * directly and asks it about single URLs.
 */
using Velmora.ExternalOffers.Assets;
using Velmora.ExternalOffers.Configs;

namespace Velmora.ExternalOffers.Tests.Assets;

public sealed class AssetSourceTests
{
    /// <summary>
    /// Ends in a comma so that more members, and the closing one in the test, can follow it.
    /// </summary>
    private const string Repository = """ "github_owner": "o", "github_repo": "r", """;

    [Theory]
    [InlineData(
        """ "asset_backend": " R2 ", "r2_base_url": "https://h//", "r2_base_path": "/p/", """,
        "https://h/p/catalog_live.json")]
    [InlineData(
        """ "asset_backend": "cloudflare_r2", "r2_base_url": "https://h", "r2_catalog_file": "c", """, "https://h/c")]
    [InlineData(""" "asset_backend": "r2", "r2_base_url": "https://h", "r2_catalog_file": "", """, null)]
    [InlineData(""" "asset_backend": "cloudflare", """ + Repository, null)]
    [InlineData(""" "r2_base_url": "https://h", "github_owner": "o", """, null)]
    [InlineData(Repository, "https://raw.githubusercontent.com/o/r/main/catalog_live.json")]
    [InlineData(
        Repository + """ "github_branch": "b", "github_base_path": "p", "github_catalog_file": "c", """,
        "https://raw.githubusercontent.com/o/r/b/p/c")]
    public void TheConfigurationChoosesTheCatalog(string members, string? catalogUrl)
    {
        Assert.Equal(catalogUrl, SourceOf($$"""{ {{members}} "use_addressables": true }""")!.CatalogUrl);
        // With addressables off there is no source at all, whereas a null URL above still comes
        // from an existing source.
        Assert.Null(SourceOf($$"""{ {{members}} "use_addressables": false }"""));
    }

    /// <summary>
    /// The path is resolved before it is compared, so "my%20offers/../a.json" lies outside, and
    /// "my%20offers-two" shares only a prefix.
    /// </summary>
    [Theory]
    [InlineData("https://host.example/my%20offers/a.json", true)]
    [InlineData(HostedAssetSource.PlaceholderHost + "a.json", true)]
    [InlineData("https://host.example/my%20offers/../a.json", false)]
    [InlineData("https://host.example/my%20offers-two/a.json", false)]
    [InlineData("http://host.example/my%20offers/a.json", false)]
    [InlineData("", false)]
    public void ASourceOwnsWhatReallyLiesUnderItsBase(string url, bool isOwned) =>
        Assert.Equal(isOwned, new R2AssetSource("https://Host.example", "my offers", "c").Owns(url));

    private static IRemoteAssetSource? SourceOf(string assets) => AssetSourceChoice.BuildAssetSourceFromConfig(
        OffersConfigParser.Parse(
            new ConfigValues { ["external_offers_config"] = $$"""{ "assets": {{assets}} }""" })!.Assets);
}
