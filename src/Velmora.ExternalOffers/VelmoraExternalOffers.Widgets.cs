/*
 * Spawns offer widgets and passes on their clicks. Each spawn loads the asset and builds a
 * separate object, with no lookup of earlier widgets. A click reaches the game's event first and
 * then the managed flow, if there is one.
 */
using Velmora.ExternalOffers.Assets;
using Velmora.ExternalOffers.UI;

namespace Velmora.ExternalOffers;

public sealed partial class VelmoraExternalOffers
{
    public event Action<string, string>? OfferWidgetClicked;

    /// <summary>A new widget, which the caller must destroy in the end, or null if it cannot be had.</summary>
    public async Task<OfferWidget?> SpawnOfferWidgetAsync(string source, string eventId, SceneObject parent)
    {
        if (_assets is null)
        {
            // Unlike popup loading, this gives no warning when downloading is disabled.
            return null;
        }

        try
        {
            var widget = InstantiateWidget(await LoadOfferWidgetAsync(source, eventId), parent);
            // Instantiate gives null if the parent is going or the component is missing, and has
            // then already released the handle.
            widget?.Bind(source, eventId);
            return widget;
        }
        catch (Exception failure)
        {
            var message = $"No downloadable widget for {PopupKey(source, eventId)}: {failure.Message}";
            LogWarning(message);
            RaiseError(OffersErrorKeys.WidgetAssetMissing, message);
            return null;
        }
    }

    internal void NotifyWidgetClicked(string source, string eventId)
    {
        SafeInvoke(() => OfferWidgetClicked?.Invoke(source, eventId));
        _managedFlow?.HandleWidgetClicked(source, eventId);
    }

    private OfferWidget? InstantiateWidget(OfferAssetHandle handle, SceneObject parent) =>
        Instantiate<OfferWidget>(handle, parent, nameof(OfferWidget), OffersErrorKeys.WidgetAssetMissing);
}
