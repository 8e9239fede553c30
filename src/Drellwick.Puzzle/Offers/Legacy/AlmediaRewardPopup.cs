/*
 * Shows a dollar amount and passes the claim button's click on as ClaimClicked; a click neither
 * pays nor closes anything here, so both are left to whoever subscribes to the event.
 */
using Drellwick.Puzzle.Offers.PopupKit;
using Game.UI;

namespace Game.Almedia;

/// <summary>Hands over the promotion's reward. The game runs on behind it.</summary>
public sealed class AlmediaRewardPopup(GameButton claimButton, Text rewardText) : PopupBase
{
    private readonly GameButton _claimButton = claimButton;
    private readonly Text _rewardText = rewardText;

    public event Action? ClaimClicked;

    public void SetData(int rewardAmount) => _rewardText.Value = FormattableString.Invariant($"{rewardAmount}$");

    public void Open() => Object.SetActive(true);

    public void Close() => Object.SetActive(false);

    protected override void WhenCreated() => _claimButton.Clicked += () => ClaimClicked?.Invoke();
}
