namespace Velmora.ExternalOffers.Assets;

/// <summary>Keeps an asset loaded for exactly as long as the object that was built from it.</summary>
public sealed class OfferAssetAutoRelease : PassiveComponent
{
    private OfferAssetHandle? _handle;

    public void Bind(OfferAssetHandle handle) => _handle = handle;

    protected override void WhenDestroyed()
    {
        VelmoraExternalOffers.Instance?.ReleaseAsset(_handle);
        _handle = null;
    }

    protected override void WhenDiscarded() => WhenDestroyed();
}
