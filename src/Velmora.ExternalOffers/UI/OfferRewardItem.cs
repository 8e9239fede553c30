/*
 * Shows one reward as an icon and a number, either of which the layout may omit.
 */
using System.Globalization;

namespace Velmora.ExternalOffers.UI;

/// <summary>One row of a popup's rewards.</summary>
public sealed class OfferRewardItem(Image? icon, Text? amountText) : PassiveComponent
{
    private readonly Image? _icon = icon;
    private readonly Text? _amountText = amountText;

    public void Set(OfferRewardDisplay reward)
    {
        _icon?.Sprite = reward.Icon;
        _icon?.Enabled = reward.Icon is not null;
        // Zero and negative amounts leave the text blank; 1500 becomes "1500", without separators.
        _amountText?.Value = reward.Amount > 0 ? reward.Amount.ToString(CultureInfo.InvariantCulture) : "";
    }
}
