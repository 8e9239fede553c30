using Velmora.ExternalOffers.Assets;

namespace Velmora.ExternalOffers;

// The assets behind popups and widgets, for a game that builds its own objects from them.
public sealed partial class VelmoraExternalOffers
{
    private AddressableAssetService RequiredAssets => _assets ?? throw new InvalidOperationException(
        "Asset downloading is disabled. Set ExternalOffersInitParams.AssetSource to enable it.");

    public Task<OfferAssetHandle> LoadOfferPopupAsync(string source, string eventId) =>
        RequiredAssets.LoadPopupAsync(source, eventId);

    public Task<OfferAssetHandle> LoadOfferWidgetAsync(string source, string eventId) =>
        RequiredAssets.LoadWidgetAsync(source, eventId);

    /// <summary>The bytes that are still to be downloaded.</summary>
    public Task<long> GetPopupDownloadSizeAsync(string source, string eventId) =>
        RequiredAssets.GetPopupDownloadSizeAsync(source, eventId);

    public void ReleaseAsset(OfferAssetHandle? handle) => _assets?.Release(handle);

    /// <summary>
    /// Builds an asset's object, which takes the handle over. If none comes of it, the handle is released.
    /// </summary>
    private T? Instantiate<T>(OfferAssetHandle handle, SceneObject parent, string componentName, string errorKey)
        where T : Component
    {
        // The scene may have changed during the download.
        if (parent.IsGoing)
        {
            ReleaseAsset(handle);
            return null;
        }

        var copy = handle.Template();
        if (copy.Get<T>() is not { } component)
        {
            var message = $"Asset '{handle.Address}' has no {componentName} component.";
            LogError(message);
            RaiseError(errorKey, message);
            ReleaseAsset(handle);
            return null;
        }

        copy.Add(new OfferAssetAutoRelease()).Bind(handle);
        parent.AddChild(copy);
        return component;
    }
}
