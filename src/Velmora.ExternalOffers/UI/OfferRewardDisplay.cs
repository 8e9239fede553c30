namespace Velmora.ExternalOffers.UI;

/// <summary>A reward as a popup shows it.</summary>
public readonly record struct OfferRewardDisplay(Sprite? Icon, long Amount);
