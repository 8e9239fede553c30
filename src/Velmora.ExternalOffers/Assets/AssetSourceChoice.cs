using Velmora.ExternalOffers.Configs;

namespace Velmora.ExternalOffers.Assets;

internal static class AssetSourceChoice
{
    /// <summary>Null when downloads are switched off; the local source when the settings name no host.</summary>
    public static IRemoteAssetSource? BuildAssetSourceFromConfig(OffersAssetsSettings? settings)
    {
        if (settings is not { UseAddressables: true })
        {
            return null;
        }

        var isBucket = settings.Backend?.Trim().ToLowerInvariant() is "cloudflare" or "cloudflare_r2" or "r2";
        return settings switch
        {
            { R2BaseUrl: { Length: > 0 } baseUrl } when isBucket =>
                new R2AssetSource(baseUrl, settings.R2BasePath, settings.R2CatalogFile),
            { GitHubOwner: { Length: > 0 } owner, GitHubRepo: { Length: > 0 } repo } when !isBucket =>
                new GitHubAssetSource(
                    owner,
                    repo,
                    settings.GitHubBranch,
                    settings.GitHubBasePath,
                    settings.GitHubCatalogFile,
                    settings.GitHubToken),
            _ => new LocalAssetSource(),
        };
    }
}
