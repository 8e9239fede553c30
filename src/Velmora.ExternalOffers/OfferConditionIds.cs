namespace Velmora.ExternalOffers;

/// <summary>The conditions that a request to show an offer may ask to have checked.</summary>
public static class OfferConditionIds
{
    public const string Level = "level";
    public const string Time = "time";
}
