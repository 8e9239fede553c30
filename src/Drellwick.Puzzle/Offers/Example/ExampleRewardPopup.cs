/*
 * Shows one reward grant and reports back when the player claims it. Show stores the grant and the
 * callback and fills the text; a click then passes the grant to the callback and destroys the
 * popup.
 */
using Velmora.ExternalOffers;

namespace Drellwick.Puzzle.Offers.Example;

public sealed class ExampleRewardPopup(Text rewardText, Button claimButton) : PassiveComponent
{
    private readonly Text _rewardText = rewardText;
    private readonly Button _claimButton = claimButton;
    private OfferRewardGrant? _grant;
    private Action<OfferRewardGrant>? _onClaimed;

    /// <summary>
    /// Two items give a heading and two lines, such as "coins x50"; no items give a general
    /// sentence.
    /// </summary>
    public static string BuildItemsText(OfferRewardGrant grant) => grant.Items.Count == 0
        ? "You have a reward waiting!"
        : "You earned:" + string.Concat(grant.Items.Select(item => $"\n{item.Type} x{item.Amount}"));

    public void Show(OfferRewardGrant grant, Action<OfferRewardGrant>? onClaimed)
    {
        (_grant, _onClaimed) = (grant, onClaimed);
        _rewardText.Value = BuildItemsText(grant);
        Object.SetActive(true);
    }

    protected override void WhenCreated() => _claimButton.Clicked += OnClaimClicked;

    private void OnClaimClicked()
    {
        // The button is live from creation, so a click before Show finds no grant and just closes
        // the popup.
        if (_grant is not null)
        {
            _onClaimed?.Invoke(_grant);
        }

        Object.Destroy();
    }
}
