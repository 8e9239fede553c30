/*
 * Queues the rewards that the library reports and pays them one at a time. ShowNextRewardPopup
 * takes grants from the queue until it has put one on show; the claim then pays that grant through
 * GrantAndLog and calls ShowNextRewardPopup for the next. PaidRewards is what keeps a grant from
 * being credited twice, so each payment has to leave its mark there.
 */
using Drellwick.Puzzle.Offers.Rewards;
using Harbix;
using Velmora.ExternalOffers;
using static Drellwick.Puzzle.Offers.Rewards.ExternalOffersRewardGranter;

namespace Drellwick.Puzzle.Offers.Manager;

// Earned rewards wait in line, and each is credited when the player claims its popup.
public sealed partial class ExternalOffersManager
{
    private readonly Queue<OfferRewardGrant> _pendingRewardGrants = new();
    private RewardPopup? _currentRewardPopup;

    /// <summary>
    /// Both sides are normalized before they are compared, and the first matching entry wins. A
    /// type that normalizes to nothing, or that no entry matches, gives null.
    /// </summary>
    private Sprite? ResolveRewardIcon(string? type) => Normalize(type) is { Length: > 0 } wanted
        ? Array.Find(Config.rewardIcons, entry => Normalize(entry.Type) == wanted)?.Icon
        : null;

    private void OnOfferRewardsReceived(IReadOnlyList<OfferRewardGrant> grants)
    {
        foreach (var grant in grants)
        {
            Log($"The reward {grant.RewardId} is queued.");
            _pendingRewardGrants.Enqueue(grant);
        }

        ShowNextRewardPopup();
    }

    private void ShowNextRewardPopup()
    {
        // Until the game can take coins the grants wait; the refresh that follows its hooks comes here again.
        if (_currentRewardPopup is { IsGoing: false } || GameActions.GrantSoftCurrency is null)
        {
            return;
        }

        // Grants already paid, and those paid at once for want of a template, do not end the loop;
        // a popup does, and its claim resumes it. The paid check is made here and not when
        // queueing, so a grant that was queued twice is credited once and then only confirmed.
        while (_pendingRewardGrants.TryDequeue(out var grant))
        {
            if (PaidRewards.Contains(grant))
            {
                Log($"The reward {grant.RewardId} has been paid before, and is only confirmed.");
                _sdk?.ConfirmRewardGranted(grant);
            }
            else if (Config.rewardPopupTemplate is { } template)
            {
                ShowRewardPopup(template, grant);
                return;
            }
            else
            {
                GrantAndLog(grant);
            }
        }
    }

    private void ShowRewardPopup(Template template, OfferRewardGrant grant)
    {
        Log($"The reward {grant.RewardId} is shown.");
        _analytics?.LogRewardPopupShown(grant.Source, grant.EventId);
        _currentRewardPopup = World.Scenes.Spawn(template, EnsureCanvasRoot()).Require<RewardPopup>();
        _currentRewardPopup.Show(grant, ResolveRewardIcon, onClaim: () =>
        {
            GrantAndLog(grant);
            // Cleared before the next call, whose guard would otherwise return for as long as this
            // popup is not yet going.
            _currentRewardPopup = null;
            ShowNextRewardPopup();
        });
    }

    private void GrantAndLog(OfferRewardGrant grant)
    {
        // Stored apart, a credit could outlast its paid mark, and the same reward be paid again at the next start.
        List<GrantedItem> items = [];
        // Without StoreTogether the changes simply run. Either way they must have run by the time
        // store returns, because items is read right after it.
        var store = GameActions.StoreTogether ?? (changes => changes());
        store(() =>
        {
            items = GrantAndConfirm(grant, _sdk);
            PaidRewards.Add(grant);
        });

        Log($"The reward {grant.RewardId} paid {items.Count} of its {grant.Items.Count} items.");
        if (items.Count > 0)
        {
            _analytics?.LogRewardGranted(grant, items);
        }
    }
}
