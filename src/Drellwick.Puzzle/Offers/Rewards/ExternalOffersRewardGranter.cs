using Harbix;
using Velmora.ExternalOffers;

namespace Drellwick.Puzzle.Offers.Rewards;

/// <summary>Turns the items of an offer's reward into coins and skip tickets.</summary>
public static class ExternalOffersRewardGranter
{
    public static readonly IReadOnlyList<string> CoinTypes =
        ["coins", "coin", "soft_currency", "cash", "money", "dollar", "dollars", "usd"];

    public static readonly IReadOnlyList<string> TicketTypes =
        ["ticket", "tickets", "skip_ticket", "skip_tickets", "skipticket", "skiptickets"];

    /// <summary>
    /// Credits what can be credited and reports the rest. The grant is confirmed either way, so that the backend stops
    /// offering it; only a game hook that throws leaves it open.
    /// </summary>
    public static List<GrantedItem> GrantAndConfirm(OfferRewardGrant? grant, VelmoraExternalOffers? sdk)
    {
        List<GrantedItem> granted = [];
        if (grant is null || sdk is null)
        {
            return granted;
        }

        if (grant.Items.Count == 0)
        {
            Report($"Grant '{grant.RewardId}' không có item nào (config rỗng).");
        }

        foreach (var entry in grant.Items.Where(entry => entry.Amount > 0))
        {
            var amount = int.CreateSaturating(entry.Amount);
            if (TryGrant(entry.Type, amount))
            {
                granted.Add(new GrantedItem(entry.Type, amount));
            }
            else
            {
                Report($"Type reward không nhận diện được: '{entry.Type}' (reward {grant.RewardId}).");
            }
        }

        sdk.ConfirmRewardGranted(grant);
        return granted;

        void Report(string message) => sdk.TrackError(OffersErrorKeys.RewardConfigMissing, message);
    }

    public static bool TryGrant(string? type, int amount) => Normalize(type) switch
    {
        var name when CoinTypes.Contains(name) => GrantCoins(amount),
        var name when TicketTypes.Contains(name) => GrantSkipTickets(amount),
        _ => false,
    };

    public static bool GrantCoins(int amount) => Grant(GameActions.GrantSoftCurrency, amount);

    public static bool GrantSkipTickets(int amount) => Grant(GameActions.GrantSkipTickets, amount);

    /// <summary>The form in which reward types are compared.</summary>
    public static string Normalize(string? type) => type?.Trim().ToLowerInvariant() ?? "";

    private static bool Grant(Action<long>? hook, int amount)
    {
        if (amount <= 0 || hook is null)
        {
            return false;
        }

        hook(amount);
        return true;
    }

    /// <param name="Type">As the configuration spells it.</param>
    /// <param name="Amount">What was really credited.</param>
    public readonly record struct GrantedItem(string Type, long Amount);
}
