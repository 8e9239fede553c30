using Drellwick.Puzzle.Analytics;
using Drellwick.Puzzle.Cloud;
using Drellwick.Puzzle.Rounds;
using Drellwick.Services.Ads;
using Drellwick.Services.Attribution;
using Harbix;
using Pemberk;

namespace Drellwick.Puzzle.Ads;

/// <summary>
/// The game's side of ad mediation: rewarded videos, interstitials and banners. Each format has two ad units, which
/// take turns. This file starts the service and reports revenue; each format has a file of its own.
/// </summary>
public sealed partial class AppLovinController(GameManager gameManager, AdsConfigs adsConfigs) : Component
{
    private readonly GameManager _gameManager = gameManager;
    private readonly AdsConfigs _adsConfigs = adsConfigs;

    /// <summary>The game time at which the cool-down last began.</summary>
    private double lastAdShownTime;

    static AppLovinController() =>
        StaticState.ResetWithWorld(() => (OnAdsOpened, OnAdsClosed, IgnoreFullScreenAds) = (null, null, false));

    /// <summary>A full-screen ad is about to show.</summary>
    public static event Action? OnAdsOpened;

    /// <summary>That ad has gone, or has failed to show.</summary>
    public static event Action? OnAdsClosed;

    /// <summary>While set, every request for a full-screen ad is answered without one.</summary>
    public static bool IgnoreFullScreenAds { get; set; }

    public ImmersiveAdCallback[] immersiveAds { get; init; } = [];

    public bool IsEnabledImmersiveAds { get; init; }

    private static IAdMediation Mediation => World.Services.Get<IAdMediation>();

    private static FirebaseEventsSender Events => FirebaseController.Instance.FirebaseEventsSender;

    private int Level => _gameManager.gameData.Level;

    /// <summary>Takes the JSON of an <see cref="InterstitialConfig"/>, and starts the ad service.</summary>
    public void Initialize(string json)
    {
        _interstitialConfig = ConfigJson.Parse<InterstitialConfig>(json);

        // The cool-down counts as over, so it never holds back the first interstitial.
        lastAdShownTime = -(double)_interstitialConfig.coldownToShowInSeconds;
        GameActions.SetAppOpenAdSuppressed = isSuppressed => IgnoreFullScreenAds = isSuppressed;
        World.MainThread.Post(() =>
        {
            Mediation.Initialized += OnMediationInitialized;
            Mediation.Initialize();
        });
    }

    public void TrackAdRevenue(AdInfo adInfo)
    {
        World.Services.Get<IAttribution>().TrackAdRevenue(
            new AdRevenue("applovin_max_sdk", adInfo.Revenue, AdImpression.Currency)
            {
                Network = adInfo.Network,
                Unit = adInfo.UnitId,
                Placement = adInfo.Placement,
            });
        LogTrackingAdImpression(adInfo);
    }

    public void LogTrackingAdImpression(AdInfo impressionData) => AdImpression.Send(
        "AppLovin", impressionData.Network, impressionData.UnitId, impressionData.Format, impressionData.Revenue);

    public void HandleImmersiveAds(bool isState)
    {
        foreach (var ad in immersiveAds)
        {
            ad.Object.SetActive(isState && IsEnabledImmersiveAds);
        }
    }

    protected override void EachFrame()
    {
        // The popups may offer their video even without a rewarded ad, since the interstitial will stand in for it.
        if (!IsRvProfitableThenInterstitial() && IsInterstitialReady)
        {
            OnAdLoaded?.Invoke(true);
        }
    }

    protected override void WhenDestroyed()
    {
        Mediation.Initialized -= OnMediationInitialized;
        Mediation.Banners.RevenuePaid -= TrackAdRevenue;
        StopListeningToRewardedAds();
        StopListeningToInterstitials();
    }

    private static string NextUnit(string current, string first, string second) => current == first ? second : first;

    private void OnMediationInitialized() => World.MainThread.Post(() =>
    {
        Mediation.DebugsCreatives = false;
        ListenToRewardedAds();
        LoadRewardedAd();
        ListenToInterstitials();
        LoadInterstitial();
        InitializeBannerAds();
    });

    private void RestartCoolDown() => lastAdShownTime = World.Clock.Time;
}
