using Drellwick.Services.Assets;

namespace Velmora.ExternalOffers.Assets;

/// <summary>No remote catalog: only what the asset system already knows can be loaded.</summary>
public sealed class LocalAssetSource : IRemoteAssetSource
{
    public string? CatalogUrl => null;

    public bool Owns(string? url) => false;

    public string TransformId(string url) => url;

    public void Authorize(AssetRequest request)
    {
    }

    public void SetToken(string? token)
    {
    }
}
