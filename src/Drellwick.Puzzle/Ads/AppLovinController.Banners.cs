/*
 * Runs the banner strip with two ad units that take turns. Once mediation has initialised,
 * InitializeBannerAds schedules the creation of both units and starts RotateBanners, which swaps
 * them until HideBanner stops it. The rotation and HideBanner share _currentLoadBanner to know
 * which unit to hide.
 */
using Drellwick.Puzzle.Shop;
using Drellwick.Services.Ads;

namespace Drellwick.Puzzle.Ads;

public sealed partial class AppLovinController
{
    private const string _bannerAdID = "c2d3e4f506172839";
    private const string _bannerAdID_2 = "f5061728394a5b6c";
    private const float BannerCreationDelay = 2;
    /// <summary>
    /// Must stay longer than BannerCreationDelay: both waits start in InitializeBannerAds, and a
    /// unit has to exist before it is shown.
    /// </summary>
    private const float FirstBannerDelay = 3;

    private static readonly BannerSetup BannerSetup = new(
        Anchor.Bottom,
        Color.White.WithAlpha(0),
        RefreshesItself: false,
        new Dictionary<string, string> { ["adaptive_banner"] = "true" });

    private string _currentLoadBanner = "";
    private Routine? _bannerRotation;

    public void InitializeBannerAds()
    {
        Mediation.Banners.RevenuePaid += TrackAdRevenue;
        if (ShopPopUp.Instance.NoAds)
        {
            return;
        }

        _currentLoadBanner = _bannerAdID;
        After(BannerCreationDelay, () =>
        {
            Mediation.Banners.Create(_bannerAdID, BannerSetup);
            Mediation.Banners.Create(_bannerAdID_2, BannerSetup);
        });
        _bannerRotation = StartRoutine(RotateBanners());
    }

    /// <summary>Takes the banners away for the rest of the run.</summary>
    public void HideBanner()
    {
        _bannerRotation?.Stop();
        Mediation.Banners.Hide(_currentLoadBanner);
    }

    /// <summary>While one unit is on screen the other loads, so the strip is never empty.</summary>
    private IEnumerator<Wait> RotateBanners()
    {
        var banners = Mediation.Banners;
        yield return Wait.Seconds(FirstBannerDelay);
        banners.Show(_currentLoadBanner);
        while (true)
        {
            // The rate is read anew each round, so a changed setting applies from the next wait.
            yield return Wait.RealSeconds(_adsConfigs.BannerRefreshRate);
            var next = NextUnit(_currentLoadBanner, _bannerAdID, _bannerAdID_2);
            banners.Hide(_currentLoadBanner);
            banners.Show(next);
            // _currentLoadBanner still names the unit just hidden, which gets the whole next
            // interval to load before its turn.
            banners.Load(_currentLoadBanner);
            _currentLoadBanner = next;
        }
    }
}
