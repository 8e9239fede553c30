/*
 * Shows a reward item's icon and amount, which RewardPopup sets right after spawning the slot and
 * sends flying on claim.
 */
using System.Globalization;

namespace Drellwick.Puzzle.Offers.Rewards;

/// <summary>One item in the reward popup.</summary>
public sealed class RewardSlot(Image icon, Text amountText, string amountFormat = "x{0}") : PassiveComponent
{
    private readonly Image _icon = icon;
    private readonly Text _amountText = amountText;
    private readonly string _amountFormat = amountFormat;

    /// <summary>
    /// Without a sprite the image is switched off and the amount stands alone; 5 reads "x5".
    /// </summary>
    public void Set(Sprite? sprite, long amount)
    {
        (_icon.Sprite, _icon.Enabled) = (sprite, sprite is not null);
        _amountText.Value = string.Format(CultureInfo.InvariantCulture, _amountFormat, amount);
    }

    public void PlayFlyUpAndVanish(float rise, float duration, float delay, Action? onDone)
    {
        var group = Object.Get<CanvasGroup>() ?? Object.Add(new CanvasGroup());
        var top = Transform.LocalPosition + (Vector3.UnitY * rise);
        Object.MoveLocallyTo(top, duration).With(Ease.OutCubic).DelayedBy(delay).InRealTime();
        // The fade alone reports the end, which is enough because the rise has the same duration
        // and delay.
        group.FadeTo(0, duration).With(Ease.InQuad).DelayedBy(delay).InRealTime().Then(() => onDone?.Invoke());
    }
}
