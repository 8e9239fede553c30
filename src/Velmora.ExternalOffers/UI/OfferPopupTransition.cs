namespace Velmora.ExternalOffers.UI;

/// <summary>How a popup comes and goes.</summary>
/// <param name="Group">Fades the whole popup. Without one, it appears and disappears at once.</param>
/// <param name="Panel">Grows as the popup opens, if <paramref name="Scales"/> is set.</param>
public sealed record OfferPopupTransition(
    CanvasGroup? Group, Transform? Panel, float Seconds = OfferPopupTransition.DefaultSeconds, bool Scales = true)
{
    public const float DefaultSeconds = 0.25f;
}
