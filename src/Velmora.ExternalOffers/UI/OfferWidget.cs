namespace Velmora.ExternalOffers.UI;

/// <summary>A small badge that leads back to an offer's popup.</summary>
/// <param name="button">Without one, the button on the widget's own object is taken.</param>
public class OfferWidget(Button? button = null) : PassiveComponent
{
    private Button? _button = button;

    /// <summary>Raised before the library is told.</summary>
    public event Action<OfferWidget>? Clicked;

    public string Source { get; private set; } = "";

    public string EventId { get; private set; } = "";

    public void Bind(string source, string eventId) => (Source, EventId) = (source, eventId);

    public void SetVisible(bool visible) => Object.SetActive(visible);

    protected override void WhenCreated()
    {
        _button ??= Object.Get<Button>();
        _button?.Clicked += OnClicked;
    }

    protected override void WhenDestroyed() => _button?.Clicked -= OnClicked;

    private void OnClicked()
    {
        Clicked?.Invoke(this);
        VelmoraExternalOffers.Instance?.NotifyWidgetClicked(Source, EventId);
    }
}
