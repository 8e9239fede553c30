namespace Velmora.ExternalOffers.Core;

/// <summary>A reward that the backend keeps reporting until its id is claimed.</summary>
public sealed record EligibleReward(string RewardId, string? Source, string? EventId);
