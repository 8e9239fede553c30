namespace Velmora.ExternalOffers;

/// <summary>An earned reward: the game credits its items and then confirms it.</summary>
/// <param name="EventId">The last of <paramref name="EventIds"/>, under which the grant is reported.</param>
/// <param name="EventIds">Every event that had to be completed for it.</param>
/// <param name="ClaimIds">The backend's reward ids, which confirming the grant claims.</param>
public sealed record OfferRewardGrant(
    string Source,
    string EventId,
    IReadOnlyList<string> EventIds,
    IReadOnlyList<OfferRewardEntry> Items,
    IReadOnlyList<string> ClaimIds)
{
    public string RewardId => EventKey.Of(Source, EventId);
}
