using Drellwick.Puzzle.Ads;

namespace Drellwick.Puzzle.Screens;

/// <summary>The two ways in which a screen puts an ad before its next step.</summary>
internal static class AdSteps
{
    /// <summary>Goes on when an interstitial has closed, or at once if none is allowed, due or loaded.</summary>
    public static void AfterInterstitial(this AppLovinController ads, Action next)
    {
        if (ads.IsInterCanBeShowed)
        {
            ads.ShowInterstitialAd(false, next);
        }
        else
        {
            next();
        }
    }

    /// <summary>Shows a rewarded video in the next frame, and tells once whether it was watched.</summary>
    public static void RequestVideo(this AppLovinController ads, string placement, Action<bool> whenAnswered)
    {
        World.Current.MainThread.Post(() =>
        {
            ads.OnGetReward += Answer;
            ads.ShowRewardedVideo(placement);
        });

        void Answer(bool isWatched)
        {
            ads.OnGetReward -= Answer;
            whenAnswered(isWatched);
        }
    }
}
