/*
 * Keeps at most one widget per source in _widgets, standing for the source's current event once
 * its popup has been seen. UpdateAllWidgets compares what stands with what should, and runs when a
 * root is set, when events arrive and when a popup opens or closes. Spawning is asynchronous, so
 * SpawnWidget checks the state again when the widget arrives and destroys one that no longer fits.
 */
using Velmora.ExternalOffers.UI;

namespace Velmora.ExternalOffers.Flow;

internal sealed partial class ManagedOffersFlow
{
    private readonly Dictionary<string, OfferWidget> _widgets = [];
    private readonly HashSet<string> _widgetSpawnsInFlight = [];
    private readonly HashSet<string> _unavailableWidgets = [];
    private SceneObject? _widgetsRoot;

    public void SetWidgetsRoot(SceneObject? root)
    {
        _widgetsRoot = root;
        UpdateAllWidgets();
    }

    /// <summary>Does nothing if another root has taken this one's place.</summary>
    public void ClearWidgetsRoot(SceneObject? root)
    {
        if (root == _widgetsRoot)
        {
            _widgetsRoot = null;
            DespawnAllWidgets();
        }
    }

    /// <summary>
    /// The standing widgets are included so that one whose source has lost its offer is removed;
    /// ToList takes a snapshot, since an update may change _widgets.
    /// </summary>
    public void UpdateAllWidgets() =>
        _widgets.Keys.Union(_activeEvents.Select(offer => offer.Source)).ToList().ForEach(UpdateWidgetVisibility);

    private void UpdateWidgetVisibility(string source)
    {
        if (_widgetsRoot is not { IsGoing: false } root || WidgetOffer(source) is not { } offer)
        {
            DespawnWidget(source);
            return;
        }

        var isShown = _widgets.GetValueOrDefault(source) is { IsGoing: false } widget
            && widget.EventId == offer.EventId;
        if (!isShown && !_unavailableWidgets.Contains(offer.Key))
        {
            SpawnWidget(offer, root);
        }
    }

    /// <summary>A widget leads back to a popup, so a source has none until its popup has been seen.</summary>
    private ConfiguredEvent? WidgetOffer(string source) => _store.GetHasSeenPopup(source) ? CurrentOffer(source) : null;

    private async void SpawnWidget(ConfiguredEvent offer, SceneObject root)
    {
        var source = offer.Source;
        if (!_widgetSpawnsInFlight.Add(source))
        {
            return;
        }

        OfferWidget? widget;
        try
        {
            widget = await _owner.SpawnOfferWidgetAsync(source, offer.EventId, root);
        }
        catch (Exception)
        {
            // A failure says nothing of the widget itself, so nothing is marked and a later update asks again.
            return;
        }
        finally
        {
            _widgetSpawnsInFlight.Remove(source);
        }

        // Anything may have changed during the download.
        if (root != _widgetsRoot || root.IsGoing)
        {
            widget?.Object.Destroy();
            // The finally block has already freed the source, so this can spawn again under the
            // new root.
            UpdateWidgetVisibility(source);
        }
        else if (widget is null)
        {
            // Null means the host had no widget to give, unlike an exception, so this event is not
            // asked for again.
            _unavailableWidgets.Add(offer.Key);
        }
        else if (FindOffer(source, offer.EventId) is null || WidgetOffer(source) is null)
        {
            widget.Object.Destroy();
        }
        else
        {
            // The widget of an earlier event stays up while its successor loads, and is replaced
            // only now.
            DespawnWidget(source);
            _widgets[source] = widget;
        }
    }

    private void DespawnWidget(string source)
    {
        if (_widgets.Remove(source, out var widget))
        {
            widget.Object.Destroy();
        }
    }

    private void DespawnAllWidgets() => _widgets.Keys.ToList().ForEach(DespawnWidget);
}
