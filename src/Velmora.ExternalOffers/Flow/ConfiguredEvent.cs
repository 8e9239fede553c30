namespace Velmora.ExternalOffers.Flow;

/// <summary>An active event together with the rewards, at least one, that the configuration gives for it.</summary>
internal sealed record ConfiguredEvent(string Source, string EventId, IReadOnlyList<OfferRewardEntry> Rewards)
{
    public string Key => EventKey.Of(Source, EventId);
}
