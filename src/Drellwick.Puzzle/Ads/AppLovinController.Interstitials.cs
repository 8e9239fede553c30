using Drellwick.Puzzle.Analytics;
using Drellwick.Puzzle.DebugTools;
using Drellwick.Puzzle.Shop;
using Drellwick.Services.Ads;

namespace Drellwick.Puzzle.Ads;

public sealed partial class AppLovinController
{
    private const string _interstitialAdID = "b1c2d3e4f5061728";
    private const string _interstitialAdID_2 = "e4f5061728394a5b";

    private InterstitialConfig? _interstitialConfig;
    private string _currentLoadInter = "";
    private AdInfo? _interdinfo;

    /// <summary>What the game goes on with when the interstitial on screen has gone.</summary>
    private Action? _onAdHided;

    /// <summary>Whether this player has ad breaks at this level; never before the configuration has come.</summary>
    public bool IsInterCanBeShowed =>
        !CheatContoller.isDeactivatedInterstitial
        && !ShopPopUp.Instance.NoAds
        && Level + 1 >= _interstitialConfig?.startFromLevel;

    public bool IsShowBeforeEndLevel => _interstitialConfig is { isShowBeforeEndLevel: true };

    private bool IsInterstitialReady => Mediation.Interstitials.IsReady(_currentLoadInter);

    private bool HasCooledDown => World.Clock.Time - lastAdShownTime >= _interstitialConfig?.coldownToShowInSeconds;

    /// <summary>
    /// Breaks for an ad if one is due, and runs the continuation after it, or at once if none is. Ask
    /// <see cref="IsInterCanBeShowed"/> first: when that is false, the continuation does not run at all.
    /// </summary>
    /// <param name="skipTimePass">The ad stands in for a rewarded video, so neither gate nor cool-down holds.</param>
    public void ShowInterstitialAd(bool skipTimePass, Action? OnAdHided)
    {
        if (IgnoreFullScreenAds)
        {
            OnAdHided?.Invoke();
        }
        else if (skipTimePass)
        {
            TryOpenInterstitial(null);
        }
        else if (IsInterCanBeShowed)
        {
            // A round can end behind a quest's video; a break then would be taken for that video's stand-in.
            var isDue = HasCooledDown && !_isRewardVideoWasLaunched;
            if (!isDue || !TryOpenInterstitial(OnAdHided))
            {
                OnAdHided?.Invoke();
            }
        }
    }

    private bool TryOpenInterstitial(Action? continuation)
    {
        if (!IsInterstitialReady)
        {
            return false;
        }

        _onAdHided = continuation;
        OnAdsOpened?.Invoke();
        Mediation.Interstitials.Show(_currentLoadInter);
        RestartCoolDown();
        return true;
    }

    private void ListenToInterstitials()
    {
        var ads = Mediation.Interstitials;
        ads.Loaded += OnInterstitialLoaded;
        ads.DisplayFailed += OnInterstitialDisplayFailed;
        ads.RevenuePaid += TrackAdRevenue;
        ads.Hidden += OnInterstitialHidden;
    }

    private void StopListeningToInterstitials()
    {
        var ads = Mediation.Interstitials;
        ads.Loaded -= OnInterstitialLoaded;
        ads.DisplayFailed -= OnInterstitialDisplayFailed;
        ads.RevenuePaid -= TrackAdRevenue;
        ads.Hidden -= OnInterstitialHidden;
    }

    private void LoadInterstitial()
    {
        _currentLoadInter = NextUnit(_currentLoadInter, _interstitialAdID, _interstitialAdID_2);
        Mediation.Interstitials.Load(_currentLoadInter);
    }

    private void OnInterstitialLoaded(AdInfo info) => _interdinfo = info;

    private void OnInterstitialHidden(AdInfo info)
    {
        if (AnswerIfStandIn(isEarned: true))
        {
            AdjustAnalyticController.Instance.TrackRvShownEvent();
        }
        else
        {
            AdjustAnalyticController.Instance.TrackInterShownEvent();
        }

        ResumeAfterInterstitial();
        Events.SendInterstitialShownEvent(_currentLoadInter, Level);
        LoadInterstitial();
    }

    private void OnInterstitialDisplayFailed(string unitId)
    {
        AnswerIfStandIn(isEarned: false);
        ResumeAfterInterstitial();
        LoadInterstitial();
    }

    /// <returns>Whether the interstitial stood in for a rewarded video.</returns>
    private bool AnswerIfStandIn(bool isEarned)
    {
        if (!_isRewardVideoWasLaunched)
        {
            return false;
        }

        OnGetReward?.Invoke(isEarned);
        _isRewardVideoWasLaunched = false;
        return true;
    }

    private void ResumeAfterInterstitial()
    {
        var continuation = _onAdHided;
        _onAdHided = null;
        continuation?.Invoke();
        OnAdsClosed?.Invoke();
    }
}
