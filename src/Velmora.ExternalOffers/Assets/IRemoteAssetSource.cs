using Drellwick.Services.Assets;

namespace Velmora.ExternalOffers.Assets;

/// <summary>A place that publishes a catalog of offer popups and widgets.</summary>
public interface IRemoteAssetSource
{
    /// <summary>Null when there is no catalog to fetch.</summary>
    string? CatalogUrl { get; }

    /// <summary>Whether a URL belongs to this source, and so may be sent its token.</summary>
    bool Owns(string? url);

    /// <summary>Turns a location, as a catalog writes it, into a real URL.</summary>
    string TransformId(string url);

    void Authorize(AssetRequest request);

    /// <summary>Receives the token that the offers backend hands out.</summary>
    void SetToken(string? token);
}
