namespace Velmora.ExternalOffers.UI;

/// <summary>Makes its object the parent of the widgets, as soon as the library has been started.</summary>
public sealed class OfferWidgetRoot : Component
{
    private bool _registered;

    protected override void EachFrame()
    {
        if (!_registered && VelmoraExternalOffers.Instance is { } offers)
        {
            _registered = true;
            offers.SetWidgetsRoot(Object);
        }
    }

    protected override void WhenDestroyed()
    {
        if (_registered)
        {
            VelmoraExternalOffers.Instance?.ClearWidgetsRoot(Object);
        }
    }
}
