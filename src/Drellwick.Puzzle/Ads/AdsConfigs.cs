namespace Drellwick.Puzzle.Ads;

/// <summary>The ad settings that remote configuration fills. Only the refresh rate has an effect.</summary>
public sealed class AdsConfigs
{
    public bool AllowAds { get; set; } = true;

    public string AndroidAdUnitInter1 { get; set; } = "";

    public string AndroidAdUnitInter2 { get; set; } = "";

    public string AndroidAdUnitBanner1 { get; set; } = "";

    public string AndroidAdUnitBanner2 { get; set; } = "";

    public string AndroidAdUnitRewarded1 { get; set; } = "";

    public string AndroidAdUnitRewarded2 { get; set; } = "";

    public string AmazonAppId { get; set; } = "";

    public string AmazonBannerSlotId_1 { get; set; } = "";

    public string AmazonBannerSlotId_2 { get; set; } = "";

    /// <summary>Seconds of real time between one banner and the next.</summary>
    public int BannerRefreshRate { get; set; }
}
