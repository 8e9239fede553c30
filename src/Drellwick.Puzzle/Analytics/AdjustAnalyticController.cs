using Drellwick.Services;
using Drellwick.Services.Attribution;

namespace Drellwick.Puzzle.Analytics;

/// <summary>The game's side of attribution: learns the install's ids and reports coins, ads and purchases.</summary>
public sealed partial class AdjustAnalyticController : SoleComponent<AdjustAnalyticController>
{
    /// <summary>The token of the event that every purchase sends, whatever was bought.</summary>
    public const string general_IAP = "qa3pzg";

    private const string RewardedShownToken = "qa1mxe";
    private const string InterstitialShownToken = "qa2nyf";
    private const string ReachedThresholdsKey = "ReachedThresholds";

    private readonly OrderedDictionary<string, string> _analyticEventDictionary = [];
    private readonly HashSet<string> _reachedThresholds = [];
    private string _appToken = "";

    private static IAttribution Attribution => World.Services.Get<IAttribution>();

    private static ISettings Settings => World.Services.Get<ISettings>();

    /// <summary>Reports each milestone that a balance has reached for the first time on this computer.</summary>
    public void CheckAndTrackCoinEvent(int currentCoins)
    {
        foreach (var (key, token) in _analyticEventDictionary)
        {
            if (currentCoins >= CoinMilestones.AmountOf(key) && _reachedThresholds.Add(key))
            {
                TrackEvent(token);
                World.Preferences.SetString(ReachedThresholdsKey, string.Join(',', _reachedThresholds));
            }
        }
    }

    public void TrackRvShownEvent() => TrackEvent(RewardedShownToken);

    public void TrackInterShownEvent() => TrackEvent(InterstitialShownToken);

    public void TrackGeneralIAP(string productId, string price) => Attribution.Track(
        new AttributionEvent(general_IAP) { PartnerParameters = [new("product_id", productId), new("price", price)] });

    /// <param name="eventName">The event's token.</param>
    public void TrackEvent(string eventName) => Attribution.Track(new AttributionEvent(eventName));

    protected override void WhenClaimed()
    {
        _appToken = Settings.GetText("attribution_app_token");
        foreach (var key in CoinMilestones.Keys)
        {
            _analyticEventDictionary[key] = Settings.GetText(key);
        }

        if (World.Preferences.Has(ReachedThresholdsKey))
        {
            _reachedThresholds.UnionWith(World.Preferences.GetString(ReachedThresholdsKey).Split(','));
        }
    }
}
