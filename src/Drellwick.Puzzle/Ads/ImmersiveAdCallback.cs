/*
 * Turns a native ad's events into analytics events and attribution revenue. AdsLayout puts one on
 * each ad's object and connects the handlers. The type given at construction picks the win or lose
 * event for load results, and its name becomes the ad unit name for revenue.
 */
using Drellwick.Puzzle.Ads;
using Drellwick.Puzzle.Analytics;
using Drellwick.Puzzle.Cloud;
using Drellwick.Services.Ads;
using Drellwick.Services.Attribution;

namespace Pemberk;

/// <summary>Reports what becomes of the native ad on its object: whether it loaded, and what it earned.</summary>
public sealed class ImmersiveAdCallback(ImmersiveAdCallback.ImmersiveAdType immersiveAdType) : PassiveComponent
{
    private const string Platform = "admob_sdk";
    private const double MillionthsPerUnit = 1_000_000;

    private readonly ImmersiveAdType _immersiveAdType = immersiveAdType;

    public enum ImmersiveAdType
    {
        appLoader = 0,
        levelEndScreen = 1,
        levelFailScreen = 2,
    }

    /// <summary>
    /// Set by the first successful load; a later failure does not clear it.
    /// </summary>
    public bool Loaded { get; private set; }

    private static FirebaseEventsSender Events => FirebaseController.Instance.FirebaseEventsSender;

    /// <summary>
    /// GetName returns null for a value that the enum does not name.
    /// </summary>
    private string UnitName => Enum.GetName(_immersiveAdType) ?? "unknown";

    public void OnLoad()
    {
        Loaded = true;
        Object.SetActive(true);
        SendForScreen(Events.SendImmersiveLevelEndEnabledEvent, Events.SendImmersiveLevelFailEnabledEvent);
    }

    public void OnLoadFailed(string err) =>
        SendForScreen(Events.SendImmersiveLevelEndDisabledEvent, Events.SendImmersiveLevelFailDisabledEvent);

    public void OnImpression() { }

    public void OnAdClicked() { }

    public void OnAdPaidEvent(AdValue adValue) => OnImmersiveAdRevenuePaid(adValue, UnitName);

    public void OnImmersiveAdRevenuePaid(AdValue adValue, string adId)
    {
        // Dividing by a double keeps the fraction: 2,500 millionths become 0.0025.
        var revenue = adValue.Millionths / MillionthsPerUnit;
        World.Services.Get<IAttribution>().TrackAdRevenue(new AdRevenue(Platform, revenue, adValue.CurrencyCode));
        AdImpression.Send(Platform, "", adId, "immersive", revenue);
    }

    /// <summary>
    /// Callers pass both actions and the type runs at most one. For appLoader neither runs, though
    /// its revenue is still reported.
    /// </summary>
    private void SendForScreen(Action levelEnd, Action levelFail)
    {
        if (_immersiveAdType == ImmersiveAdType.levelEndScreen)
        {
            levelEnd();
        }
        else if (_immersiveAdType == ImmersiveAdType.levelFailScreen)
        {
            levelFail();
        }
    }
}
