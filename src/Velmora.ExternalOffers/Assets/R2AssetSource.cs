using Drellwick.Services.Assets;

namespace Velmora.ExternalOffers.Assets;

/// <summary>Files in a storage bucket, unlocked by the token of the backend's latest reply.</summary>
public sealed class R2AssetSource(string baseUrl, string? basePath, string? catalogFile)
    : HostedAssetSource(baseUrl, basePath, catalogFile)
{
    private string? _token;

    public override void Authorize(AssetRequest request) => Authorize(request, "Bearer", _token);

    public override void SetToken(string? token) => _token = token;
}
