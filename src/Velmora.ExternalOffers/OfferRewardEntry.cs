namespace Velmora.ExternalOffers;

/// <summary>One item of a reward. What a type means is for the game to say.</summary>
public sealed record OfferRewardEntry(string Type, long Amount)
{
    public OfferRewardEntry()
        : this("", 0)
    {
    }
}
