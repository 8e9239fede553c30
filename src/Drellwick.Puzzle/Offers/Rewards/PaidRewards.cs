using Velmora.ExternalOffers;

namespace Drellwick.Puzzle.Offers.Rewards;

/// <summary>
/// Remembers between runs which of the backend's rewards have been credited. The backend offers a reward until a
/// confirmation reaches it, so an offer alone does not mean that the player is still owed anything.
/// </summary>
internal static class PaidRewards
{
    private const string KeyPrefix = "external_offers_paid_";

    private static Preferences Preferences => World.Current.Preferences;

    public static bool Contains(OfferRewardGrant grant) => grant.ClaimIds.All(id => Preferences.Has(KeyPrefix + id));

    public static void Add(OfferRewardGrant grant)
    {
        foreach (var id in grant.ClaimIds)
        {
            Preferences.SetInt(KeyPrefix + id, 1);
        }
    }
}
