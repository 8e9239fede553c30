namespace Velmora.ExternalOffers.Configs;

/// <summary>What the player earns by completing every one of some events. It may hold no rewards.</summary>
public sealed record OfferRewardGroup(IReadOnlyList<string> EventIds, IReadOnlyList<OfferRewardEntry> Rewards);
