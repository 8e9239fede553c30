using Drellwick.Puzzle.Analytics;
using Drellwick.Services.Ads;

namespace Drellwick.Puzzle.Ads;

public sealed partial class AppLovinController
{
    private const string _rewardVideoID = "a0b1c2d3e4f50617";
    private const string _rewardVideoID_2 = "d3e4f5061728394a";

    private string _currentLoadRV = "";
    private AdInfo? _rvAdinfo;
    private bool _isRewardAdReady;
    private bool hasReceivedReward;

    /// <summary>A rewarded request is on screen, as a video or as the interstitial that stands in for one.</summary>
    private bool _isRewardVideoWasLaunched;

    /// <summary>Answers each rewarded request once: true when the reward has been earned.</summary>
    public event Action<bool>? OnGetReward;

    /// <summary>Tells whether a rewarded request can be served now.</summary>
    public event Action<bool>? OnAdLoaded;

    public bool IsRewardAdReady => _isRewardAdReady;

    /// <summary>Shows the video, or an interstitial that pays more. <see cref="OnGetReward"/> answers.</summary>
    /// <param name="rvTypeKey">Names the place of the request, for analytics.</param>
    public void ShowRewardedVideo(string rvTypeKey)
    {
        var prefersVideo = IsRvProfitableThenInterstitial();
        if (IgnoreFullScreenAds || !(prefersVideo ? Mediation.Rewarded.IsReady(_currentLoadRV) : IsInterstitialReady))
        {
            OnGetReward?.Invoke(false);
            return;
        }

        _isRewardVideoWasLaunched = true;
        if (prefersVideo)
        {
            Events.SendRVButtonClickEvent(rvTypeKey, Level);
            OnAdsOpened?.Invoke();
            Mediation.Rewarded.Show(_currentLoadRV);
        }
        else
        {
            ShowInterstitialAd(skipTimePass: true, null);
        }
    }

    /// <summary>False only when the last interstitial that loaded is known to pay more than the last video.</summary>
    public bool IsRvProfitableThenInterstitial() => !(_rvAdinfo?.Revenue < _interdinfo?.Revenue);

    private void ListenToRewardedAds()
    {
        var ads = Mediation.Rewarded;
        ads.Loaded += OnRewardedLoaded;
        ads.LoadFailed += OnRewardedLoadFailed;
        ads.DisplayFailed += OnRewardedDisplayFailed;
        ads.RevenuePaid += TrackAdRevenue;
        ads.RewardEarned += OnRewardEarned;
        ads.Hidden += OnRewardedHidden;
    }

    private void StopListeningToRewardedAds()
    {
        var ads = Mediation.Rewarded;
        ads.Loaded -= OnRewardedLoaded;
        ads.LoadFailed -= OnRewardedLoadFailed;
        ads.DisplayFailed -= OnRewardedDisplayFailed;
        ads.RevenuePaid -= TrackAdRevenue;
        ads.RewardEarned -= OnRewardEarned;
        ads.Hidden -= OnRewardedHidden;
    }

    private void LoadRewardedAd()
    {
        SetRewardAdReady(false);
        _currentLoadRV = NextUnit(_currentLoadRV, _rewardVideoID, _rewardVideoID_2);
        Mediation.Rewarded.Load(_currentLoadRV);
    }

    private void SetRewardAdReady(bool isReady)
    {
        _isRewardAdReady = isReady;
        OnAdLoaded?.Invoke(isReady);
    }

    private void OnRewardedLoaded(AdInfo info)
    {
        _rvAdinfo = info;
        SetRewardAdReady(true);
    }

    private void OnRewardedLoadFailed(string unitId) => SetRewardAdReady(false);

    private void OnRewardEarned(AdInfo info)
    {
        hasReceivedReward = true;
        OnGetReward?.Invoke(true);
        AdjustAnalyticController.Instance.TrackRvShownEvent();
        Events.SendRVShownEvent(_currentLoadRV, Level);
        RestartCoolDown();
    }

    private void OnRewardedHidden(AdInfo info)
    {
        EndRewardedRequest();
        RestartCoolDown();
        OnAdsClosed?.Invoke();
    }

    private void OnRewardedDisplayFailed(string unitId)
    {
        EndRewardedRequest();
        OnAdsClosed?.Invoke();
    }

    private void EndRewardedRequest()
    {
        if (!hasReceivedReward)
        {
            OnGetReward?.Invoke(false);
        }

        hasReceivedReward = _isRewardVideoWasLaunched = false;
        LoadRewardedAd();
    }
}
