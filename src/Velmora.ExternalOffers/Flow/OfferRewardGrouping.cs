using Velmora.ExternalOffers.Configs;
using Velmora.ExternalOffers.Core;

namespace Velmora.ExternalOffers.Flow;

internal static class OfferRewardGrouping
{
    /// <summary>
    /// One grant for each reward group whose events are all eligible; the rewards of an unfinished group wait for a
    /// later reply. A reward for which nothing is configured goes to the callback.
    /// </summary>
    public static List<OfferRewardGrant> BuildGrants(
        OffersRemoteConfig config, IReadOnlyList<EligibleReward> rewards, Action<EligibleReward> unconfigured)
    {
        ArgumentNullException.ThrowIfNull(config);
        var rewardIds = new Dictionary<(string? Source, string? EventId), string>();
        foreach (var reward in rewards)
        {
            rewardIds[(reward.Source, reward.EventId)] = reward.RewardId;
        }

        var grants = new List<OfferRewardGrant>();
        var handled = new HashSet<OfferRewardGroup>();
        foreach (var reward in rewards)
        {
            if (reward.Source is not { } source
                || config.GetRewardGroup(source, reward.EventId) is not { Rewards.Count: > 0 } group)
            {
                unconfigured(reward);
            }
            else if (handled.Add(group) && group.EventIds.All(eventId => rewardIds.ContainsKey((source, eventId))))
            {
                var claimIds = group.EventIds.Select(eventId => rewardIds[(source, eventId)]).ToList();
                grants.Add(new OfferRewardGrant(source, group.EventIds[^1], group.EventIds, group.Rewards, claimIds));
            }
        }

        return grants;
    }
}
