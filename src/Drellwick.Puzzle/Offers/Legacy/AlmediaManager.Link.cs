/*
 * Turns a tap on the invitation into an opened link that carries the player's identifiers.
 * OnLinkClicked fetches both identifiers asynchronously, then BuildAndOpenLink parses the
 * configured link, overwrites its tracking pairs and opens the rebuilt address. It also records
 * the time and sets _linkOpened, from which OnPauseChanged later works out how long the player was
 * away.
 */
using Drellwick.Puzzle.Ads;
using Drellwick.Services;
using Drellwick.Services.Attribution;
using QueryPairs = System.Collections.Generic.OrderedDictionary<string, string>;

namespace Game.Almedia;

// Sending the player to the provider.
public sealed partial class AlmediaManager
{
    private DateTimeOffset _linkOpenTime;
    private bool _linkOpened;

    /// <summary>Nothing is decoded. A repeated key keeps its first place and takes its last value.</summary>
    private static (string Base, QueryPairs Pairs) ParseFullLink(string link)
    {
        var pairs = new QueryPairs();
        if (link.Split('?', 2) is not [var address, var query])
        {
            return (link, pairs);
        }

        foreach (var piece in query.Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            // Only the first equals sign splits, so "a=1=2" gives the value "1=2". A piece without
            // a key or without an equals sign becomes a key with an empty value, which BuildUrl
            // drops.
            var (key, value) = piece.Split('=', 2) is [{ Length: > 0 } name, var text] ? (name, text) : (piece, "");
            pairs[key] = value;
        }

        return (address, pairs);
    }

    /// <summary>Leaves out the pairs that have no value, or only a placeholder that nobody filled.</summary>
    private static string BuildUrl(string address, QueryPairs pairs)
    {
        var filled = pairs.Where(pair => pair.Value is [not '{', ..]).Select(pair => $"{pair.Key}={pair.Value}");
        var query = string.Join('&', filled);
        return query == "" ? address : $"{address}?{query}";
    }

    private void OnLinkClicked()
    {
        Analytics.SendInstallAlmediaTapEvent(_countInCurrentSession);
        _ = ServiceCall.Succeeds("Opening the promotion's link", async () =>
        {
            var attribution = World.Services.Get<IAttribution>();
            var deviceId = await attribution.GetAdvertisingIdAsync();
            BuildAndOpenLink(deviceId, await attribution.GetAttributionIdAsync());
        });
    }

    private void BuildAndOpenLink(string? deviceId, string? adid)
    {
        if (string.IsNullOrEmpty(_almediaConfig.FullLink))
        {
            return;
        }

        var (address, pairs) = ParseFullLink(_almediaConfig.FullLink);
        pairs["sub2"] = "popup";
        // Escaped here because neither parsing nor building encodes anything. A missing identifier
        // becomes empty text, so its pairs are left out of the link.
        pairs["account_id"] = Uri.EscapeDataString(adid ?? "");
        pairs["click_id"] = pairs["account_id"];
        pairs["gaid"] = Uri.EscapeDataString(deviceId ?? "");

        (_linkOpenTime, _linkOpened) = (World.Clock.Now, true);
        // Stays set while the player is away; the delayed check in OnPauseChanged clears it.
        AppLovinController.IgnoreFullScreenAds = true;
        World.Presence.OpenLink(BuildUrl(address, pairs));
    }
}
