/*
 * Tracks a popup's progress between hidden and shown; Closed is the default value.
 */
namespace Velmora.ExternalOffers.UI;

public enum OfferPopupState
{
    Closed,
    Opening,
    Opened,
    Closing,
}
