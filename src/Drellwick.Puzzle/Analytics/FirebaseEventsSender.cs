/*
 * Gives each cloud-analytics event a method that fixes its name and parameter keys, so that
 * callers supply only the values. They all go through LogEvent, which looks the service up on each
 * call. Two helpers at the end build the level parameter under one of two keys, and each event has
 * to keep to its own.
 */
using Drellwick.Services.Analytics;

namespace Drellwick.Puzzle.Analytics;

/// <summary>The catalogue of the game's cloud-analytics events. Its levels are indexes, which count from 0.</summary>
public sealed partial class FirebaseEventsSender : PassiveComponent
{
    /// <summary>
    /// Events without parameters arrive here with an empty array, not null.
    /// </summary>
    public void LogEvent(string eventName, params EventParameter[] parameters) =>
        World.Services.Get<ICloudAnalytics>().LogEvent(eventName, parameters);

    public void SendWinLevelEvent(int level) => LogEvent("win_level", LevelNumber(level));

    public void SendLoseLevelEvent(int level) => LogEvent("lose_level", LevelNumber(level));

    /// <summary>
    /// Shares the rv_placement key with SendRVShownEvent, so clicks and showings can be compared by
    /// placement.
    /// </summary>
    public void SendRVButtonClickEvent(string placement, int level) =>
        LogEvent("rv_button_click", new("rv_placement", placement), CurrentLevel(level));

    public void SendRVShownEvent(string placement, int level) =>
        LogEvent("rv_shown", new("rv_placement", placement), CurrentLevel(level));

    /// <summary>
    /// The placement key here is inter_placement, so a query on rv_placement does not find these
    /// events.
    /// </summary>
    public void SendInterstitialShownEvent(string placement, int level) =>
        LogEvent("interstitial_shown", new("inter_placement", placement), CurrentLevel(level));

    public void SendQuestButtonClickedEvent(int level) => LogEvent("quest_button_clicked", CurrentLevel(level));

    public void SendQuestCompletedEvent(string questName, int level) =>
        LogEvent("quest_completed", new("quest_name", questName), CurrentLevel(level));

    public void SendSpecialOffersDisplayedEvent(int level) => LogEvent("special_offers_displayed", LevelNumber(level));

    public void SendCoinBonanzaPopupDisplayedEvent(int level) =>
        LogEvent("coin_bonanza_popup_displayed", LevelNumber(level));

    public void SendIAPButtonClickedEvent(string iapId, int level) =>
        LogEvent("iap_button_clicked", new("iap_id", iapId), CurrentLevel(level));

    public void SendIAPPurchasedSuccessfullyEvent(string iapId, int level) =>
        LogEvent("iap_purchased_successfully", new("iap_id", iapId), CurrentLevel(level));

    /// <summary>
    /// The state is part of the name and not a parameter, so on and off count as two separate
    /// events.
    /// </summary>
    public void SendSoundEnabledEvent() => LogEvent("sound_enabled");

    public void SendSoundDisabledEvent() => LogEvent("sound_disabled");

    public void SendVibrationEnabledEvent() => LogEvent("vibration_enabled");

    public void SendVibrationDisabledEvent() => LogEvent("vibration_disabled");

    /// <summary>
    /// The method says enabled, but the event says shown; its disabled counterpart sends the same
    /// name with not_shown.
    /// </summary>
    public void SendImmersiveLevelEndEnabledEvent() => LogEvent("native_immersive_level_end_ad_shown");

    public void SendImmersiveLevelFailEnabledEvent() => LogEvent("native_immersive_level_fail_ad_shown");

    public void SendImmersiveLevelEndDisabledEvent() => LogEvent("native_immersive_level_end_ad_not_shown");

    public void SendImmersiveLevelFailDisabledEvent() => LogEvent("native_immersive_level_fail_ad_not_shown");

    /// <summary>
    /// The index goes out with nothing added: index 4 is sent as 4, while AnalyticsManager would
    /// call that level Level5.
    /// </summary>
    private static EventParameter LevelNumber(int level) => new("level_number", level);

    /// <summary>
    /// Differs from LevelNumber only in its key. Swapping the two would move an event's level to
    /// another key in the reports.
    /// </summary>
    private static EventParameter CurrentLevel(int level) => new("current_level", level);
}
