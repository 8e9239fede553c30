using Drellwick.Services.Assets;

namespace Velmora.ExternalOffers.Assets;

/// <summary>A loaded popup or widget. Whoever is given the handle must release it.</summary>
public sealed class OfferAssetHandle
{
    internal OfferAssetHandle(string address, IAssetLease lease) => (Address, Internal) = (address, lease);

    public string Address { get; }

    public Template Template => Internal.Template;

    internal IAssetLease Internal { get; }
}
