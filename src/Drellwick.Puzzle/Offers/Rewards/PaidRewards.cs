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

    /// <summary>A grant without an id that names it cannot be told from another, so it never counts as paid.</summary>
    public static bool Contains(OfferRewardGrant grant) => KeysOf(grant) is [_, ..] keys && keys.All(Preferences.Has);

    public static void Add(OfferRewardGrant grant)
    {
        foreach (var key in KeysOf(grant))
        {
            Preferences.SetInt(key, 1);
        }
    }

    /// <summary>An empty id names no reward, and the backend is never asked to claim one.</summary>
    private static List<string> KeysOf(OfferRewardGrant grant) =>
        [.. grant.ClaimIds.Where(id => !string.IsNullOrEmpty(id)).Select(id => KeyPrefix + id)];
}
