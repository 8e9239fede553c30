using Drellwick.Services.Assets;

namespace Velmora.ExternalOffers.Assets;

/// <summary>A source whose catalog and files all lie under one base URL.</summary>
public abstract class HostedAssetSource : IRemoteAssetSource
{
    /// <summary>Catalogs write their locations under this prefix, so that any host can serve them unchanged.</summary>
    public const string PlaceholderHost = "https://offer-assets.invalid/";

    private readonly string _base;
    private readonly string? _catalogUrl;

    private protected HostedAssetSource(string root, string? basePath, string? catalogFile)
    {
        var folder = basePath?.Trim('/');
        _base = root.TrimEnd('/') + (string.IsNullOrEmpty(folder) ? "/" : $"/{folder}/");
        _catalogUrl = string.IsNullOrEmpty(catalogFile) ? null : _base + catalogFile;
    }

    public string? CatalogUrl => _catalogUrl;

    public bool Owns(string? url) =>
        !string.IsNullOrEmpty(url)
        && (IsPlaceholder(url) || Canonical(url).StartsWith(Canonical(_base), StringComparison.Ordinal));

    public string TransformId(string url) => IsPlaceholder(url) ? _base + url[PlaceholderHost.Length..] : url;

    public abstract void Authorize(AssetRequest request);

    public abstract void SetToken(string? token);

    private protected static void Authorize(AssetRequest request, string scheme, string? token)
    {
        if (!string.IsNullOrEmpty(token))
        {
            request.Headers["Authorization"] = $"{scheme} {token}";
        }
    }

    private static bool IsPlaceholder(string url) => url.StartsWith(PlaceholderHost, StringComparison.Ordinal);

    /// <summary>The URL as it would be requested: "base/../other" only looks as if it lay under the base.</summary>
    private static string Canonical(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var parsed) ? parsed.AbsoluteUri : url;
}
