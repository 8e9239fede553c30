/*
 * Stands in for an attribution provider by answering queries from local state and writing whatever
 * is tracked to the event log. Queries go through one helper that waits a frame and then computes
 * the answer, so they see the state of that later moment. Tracking writes at once, without
 * waiting.
 */
using Drellwick.Services.Analytics;
using Drellwick.Services.Attribution;
using Drellwick.Services.Local.Analytics;
using Drellwick.Services.Local.Storage;

namespace Drellwick.Services.Local.Attribution;

/// <summary>No campaign brings a local install: its ids are random, and stay the same from run to run.</summary>
internal sealed class LocalAttribution(World world, TextTable account, EventWriter events) : IAttribution
{
    /// <summary>
    /// Only IsEnabledAsync reads this; tracking does not depend on it.
    /// </summary>
    private bool _isStarted;

    public void Start(AttributionSetup setup) => _isStarted = true;

    public Task<bool> IsEnabledAsync() => Answer(() => _isStarted);

    public Task<string?> GetAttributionIdAsync() => Answer<string?>(() => LastingId("attribution_id"));

    public Task<string?> GetAdvertisingIdAsync() => Answer<string?>(() => LastingId("advertising_id"));

    public Task<InstallSource?> GetInstallSourceAsync() => Answer<InstallSource?>(() => new("Organic", null));

    public void Track(AttributionEvent attributionEvent) =>
        events.Write(attributionEvent.Token, ParametersOf(attributionEvent));

    public void TrackAdRevenue(AdRevenue revenue) => events.Write(
        "ad_revenue",
        [
            new("source", revenue.Source),
            new("revenue", revenue.Revenue),
            new("currency", revenue.Currency),
            .. IfGiven("network", revenue.Network),
            .. IfGiven("unit", revenue.Unit),
            .. IfGiven("placement", revenue.Placement),
        ]);

    /// <summary>
    /// The purchase is tracked whatever the verdict, which is true only if it carries a purchase
    /// token that is not empty.
    /// </summary>
    public Task<bool> VerifyAndTrackPurchaseAsync(AttributionEvent purchase)
    {
        Track(purchase);
        return Answer(() => !string.IsNullOrEmpty(purchase.PurchaseToken));
    }

    /// <summary>
    /// Partner parameters come first and are not checked for names that the later ones use.
    /// </summary>
    private static EventParameter[] ParametersOf(AttributionEvent sent) =>
    [
        .. sent.PartnerParameters,
        .. sent.Revenue is { } revenue ? [new("revenue", revenue)] : Array.Empty<EventParameter>(),
        .. IfGiven("currency", sent.Currency),
        .. IfGiven("transaction_id", sent.TransactionId),
        .. IfGiven("product_id", sent.ProductId),
        .. IfGiven("purchase_token", sent.PurchaseToken),
    ];

    /// <summary>
    /// Only null is left out; an empty string is still written.
    /// </summary>
    private static EventParameter[] IfGiven(string name, string? value) => value is null ? [] : [new(name, value)];

    /// <summary>
    /// The first request for a key draws an id and stores it, and later ones read it back. The
    /// account table also holds the sign-in's user id, so a new key must differ from "user_id".
    /// </summary>
    private string LastingId(string key)
    {
        if (account.Read(key) is not { } id)
        {
            id = world.NewId();
            account.Write(key, id);
        }

        return id;
    }

    private async Task<T> Answer<T>(Func<T> answer)
    {
        await world.MainThread.NextFrame();
        return answer();
    }
}
