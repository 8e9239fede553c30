namespace Velmora.ExternalOffers;

/// <summary>The facts about the game that the show conditions read.</summary>
public static class OfferDataKeys
{
    public const string Level = "level";
}
