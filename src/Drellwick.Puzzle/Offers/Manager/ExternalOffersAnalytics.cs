/*
 * Turns what happens around the offers into analytics events. Calls that carry a source and an
 * event id go through LogSourceEvent, which puts those two parameters first and any others after
 * them; fetch times and errors go straight to SafeLog. SafeLog looks the service up anew for each
 * event, inside Quietly.Run together with the sending. No state is kept between calls, so their
 * order does not matter.
 */
using Drellwick.Services.Analytics;
using Velmora.ExternalOffers;
using static Drellwick.Puzzle.Offers.Rewards.ExternalOffersRewardGranter;

namespace Drellwick.Puzzle.Offers.Manager;

/// <summary>The analytics events of the offers. A failing service loses the event and nothing else.</summary>
public sealed class ExternalOffersAnalytics
{
    public const string EVT_POPUP_SHOWN = "external_offer_popup_shown";
    public const string EVT_LINK_TAPPED = "external_offer_link_tapped";
    public const string EVT_REWARD_POPUP_SHOWN = "external_offer_reward_popup_shown";
    public const string EVT_REWARD_GRANTED = "external_offer_reward_granted";
    public const string EVT_WIDGET_TAP = "external_offers_widget_tap";
    public const string EVT_FETCH_TIME = "external_offers_fetch_time";
    public const string EVT_ERROR = "offers_error";
    public const string PARAM_SOURCE = "source";
    public const string PARAM_EVENT_ID = "event_id";
    public const string PARAM_FETCH = "fetch_time_sec";
    public const string PARAM_REASON = "reason";

    private const int LongestParamName = 40;

    public void LogPopupShown(string? source, string? eventId) => LogSourceEvent(EVT_POPUP_SHOWN, source, eventId);

    public void LogLinkTapped(string? source, string? eventId) => LogSourceEvent(EVT_LINK_TAPPED, source, eventId);

    public void LogRewardPopupShown(string? source, string? eventId) =>
        LogSourceEvent(EVT_REWARD_POPUP_SHOWN, source, eventId);

    public void LogWidgetTap(string? source, string? eventId) => LogSourceEvent(EVT_WIDGET_TAP, source, eventId);

    /// <summary>Each credited item becomes a parameter that is named after its type.</summary>
    public void LogRewardGranted(OfferRewardGrant grant, IReadOnlyList<GrantedItem> items)
    {
        // Names are sanitized before the filter, so an item whose type is only blanks is left out,
        // while the event and its other items still go.
        var amounts = items
            .Select(item => new EventParameter(SanitizeParamName(item.Type), item.Amount))
            .Where(amount => amount.Name != "");
        LogSourceEvent(EVT_REWARD_GRANTED, grant.Source, grant.EventId, amounts);
    }

    /// <summary>
    /// A negative time counts as 0, and the rest is rounded to two decimals: 1.239 is sent as 1.24.
    /// </summary>
    public void LogFetchTime(float seconds) =>
        SafeLog(EVT_FETCH_TIME, new EventParameter(PARAM_FETCH, Math.Round((double)MathF.Max(0, seconds), 2)));

    public void LogError(string? key)
    {
        if (!string.IsNullOrEmpty(key))
        {
            SafeLog(EVT_ERROR, new EventParameter(PARAM_REASON, key));
        }
    }

    /// <summary>A name that the analytics service accepts, or the empty text for a blank one.</summary>
    private static string SanitizeParamName(string raw)
    {
        // Trimming comes first, so outer blanks vanish while inner ones turn into underscores: " 3
        // day pass " gives "3_day_pass", and then "p_3_day_pass" because of its leading digit.
        var name = string.Concat(raw.Trim().Select(each => char.IsLetterOrDigit(each) ? each : '_'));
        name = name is [var first, ..] && char.IsDigit(first) ? "p_" + name : name;
        // The cut comes after the prefix, so that "p_" counts towards the 40 characters.
        return name[..Math.Min(name.Length, LongestParamName)];
    }

    private static void LogSourceEvent(
        string eventName, string? source, string? eventId, params IEnumerable<EventParameter> more) =>
        SafeLog(eventName, [new(PARAM_SOURCE, source), new(PARAM_EVENT_ID, eventId), .. more]);

    private static void SafeLog(string eventName, params EventParameter[] parameters) =>
        Quietly.Run(() => World.Current.Services.Get<ICloudAnalytics>().LogEvent(eventName, parameters));
}
