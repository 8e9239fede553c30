/*
 * Reports a completed purchase to the attribution service, starting from TrackIAPEvent, which
 * Grant calls. Two events go out, one under the pack's own token and one under the general token,
 * and both take their price, currency and ids from RevenueEvent. The general one also carries the
 * purchase token dug out of the receipt.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Drellwick.Puzzle.Analytics;
using Drellwick.Services;
using Drellwick.Services.Attribution;
using Drellwick.Services.Store;

namespace Drellwick.Puzzle.Shop;

public sealed partial class ShopPopUp
{
    private static IAttribution Attribution => World.Services.Get<IAttribution>();

    /// <summary>Reports a purchase's revenue under the pack's token and the general one, if it has a receipt.</summary>
    public static void TrackIAPEvent(Purchase purchase, string eventToken)
    {
        if (purchase.Receipt.Length > 0)
        {
            Attribution.Track(RevenueEvent(purchase, eventToken));
            TrackGeneralIAPEvent(purchase);
        }
    }

    /// <summary>
    /// The task is discarded, so granting a pack does not wait for the verification or learn its
    /// outcome.
    /// </summary>
    public static void TrackGeneralIAPEvent(Purchase purchase) => _ = ServiceCall.Succeeds(
        "Verifying a purchase",
        () => Attribution.VerifyAndTrackPurchaseAsync(
            RevenueEvent(purchase, AdjustAnalyticController.general_IAP) with
            {
                PurchaseToken = GetPurchaseToken(purchase),
            }));

    /// <summary>The token lies three JSON texts deep, each quoted in the one before. Empty if it is missing.</summary>
    public static string GetPurchaseToken(Purchase purchase) =>
        TextUnder(TextUnder(TextUnder(purchase.Receipt, "Payload"), "json"), "purchaseToken");

    private static AttributionEvent RevenueEvent(Purchase purchase, string eventToken) => new(eventToken)
    {
        Revenue = (double)purchase.Product.Price,
        Currency = purchase.Product.CurrencyCode,
        TransactionId = purchase.TransactionId,
        ProductId = purchase.Product.Id,
    };

    private static string TextUnder(string json, string key)
    {
        // Text that does not parse ends in the catch as an empty string, which does not parse
        // either, so one missing layer makes the remaining calls in GetPurchaseToken return empty
        // too.
        try
        {
            var member = (JsonNode.Parse(json) as JsonObject)?[key];
            // A number or object under the key counts as missing, since GetValue<string> would
            // throw on it.
            return member?.GetValueKind() == JsonValueKind.String ? member.GetValue<string>() : "";
        }
        catch (JsonException)
        {
            return "";
        }
    }
}
