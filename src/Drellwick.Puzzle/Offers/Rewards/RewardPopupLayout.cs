/*
 * Builds the reward popup in code and hands its parts to a RewardPopup, whose Show makes the
 * hidden popup visible. BuildSlot goes along as the template from which Show spawns one slot for
 * each reward item.
 */
using Drellwick.Puzzle.Feedback;
using Drellwick.UiKit;

namespace Drellwick.Puzzle.Offers.Rewards;

public static class RewardPopupLayout
{
    public static SceneObject Build()
    {
        var popup = new SceneObject("RewardPopup");
        var (sheet, close) = popup.AddDialog("Reward!", Palette.Orange, 900, 1220);
        sheet.AddShowpiece(Art.Gift, Palette.Violet);
        sheet.AddChild("Message").Place(Anchor.Top, 0, -590, 780, 70).Label("Offer complete. This is yours!", 48);
        var slots = sheet.AddChild("Slots").Place(Anchor.Bottom, 0, 405, 0, 0);
        slots.Add(new Row(18));
        var claim = sheet.AddMainButton("Claim");

        // RewardPopup claims on either button, so both play the sound beside the handlers that it
        // adds itself.
        claim.Clicked += PlayCollectSound;
        close.Clicked += PlayCollectSound;
        popup.Add(new RewardPopup(claim, close, BuildSlot, slots, sheet.Title()));
        popup.SetActive(false);
        return popup;
    }

    private static SceneObject BuildSlot()
    {
        var slot = new SceneObject("Slot").Place(Anchor.Center, 0, 0, 196, 208);
        var card = slot.Raised(new Tone(Palette.Card, Palette.Card, Palette.PaperLip), 36);
        // Icon and amount start blank, and RewardSlot.Set fills them once the slot is spawned.
        var icon = card.AddChild("Icon").Place(Anchor.Top, 0, -72, 112, 112).Picture(null);
        var amount = card.AddChild("Amount").Place(Anchor.Bottom, 0, 36, 172, 56).Label("", 46);
        return slot.Add(new RewardSlot(icon, amount)).Object;
    }

    private static void PlayCollectSound() => AudioManager.Instance.PlaySound(SoundType.CoinsCollect);
}
