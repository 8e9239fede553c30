namespace Velmora.ExternalOffers.Core;

/// <summary>An offer that the backend holds open for the player.</summary>
public sealed record ActiveEventData(string Source, string? EventId);
