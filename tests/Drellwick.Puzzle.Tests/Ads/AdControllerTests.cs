using Drellwick.Puzzle.Ads;
using Drellwick.Services.Ads;
using Harbix;

namespace Drellwick.Puzzle.Tests.Ads;

public sealed class AdControllerTests
{
    private const string Rewarded1 = "a0b1c2d3e4f50617";
    private const string Rewarded2 = "d3e4f5061728394a";
    private const string Interstitial1 = "b1c2d3e4f5061728";
    private const string Interstitial2 = "e4f5061728394a5b";
    private const string Banner1 = "c2d3e4f506172839";
    private const string Banner2 = "f5061728394a5b6c";

    /// <summary>
    /// Level counts from zero, so 11 is the twelfth level, the first at which breaks are allowed
    /// without remote config.
    /// </summary>
    private static readonly GameSetup AtLevel12 = new() { Level = 11 };

    private readonly List<bool> _answers = [];
    private int _resumed;

    /// <summary>
    /// Looks in the current world at each use, so a game must have been started first.
    /// </summary>
    private static AppLovinController Ads => World.Current.Scenes.Find<AppLovinController>()!;

    [Fact]
    public void AVideoIsAnsweredOnceAndPaysOnlyWhenWatchedToItsEnd()
    {
        using var game = Start(AtLevel12);

        Ads.ShowRewardedVideo("multiplier");
        // The reward is due at 5 s, so closing at 4.9 s must answer false.
        game.Run(4.9f);
        Assert.Equal("Reward in 1", game.TextsOf("FullScreenAd")[^1]);
        game.CloseAd();
        Assert.Equal([false], _answers);

        Ads.ShowRewardedVideo("quest_watch");
        game.WatchAd();
        Ads.ShowRewardedVideo("lose_level");
        game.CloseAd();

        Assert.Equal([false, true, false], _answers);
        // Only the middle video was watched to its end, so only it adds qa1mxe and rv_shown. Its
        // rv_placement there holds the ad unit, not the placement that was asked for.
        Assert.Equal(
            [
                "rv_button_click rv_placement=multiplier current_level=11",
                "rv_button_click rv_placement=quest_watch current_level=11",
                "qa1mxe",
                $"rv_shown rv_placement={Rewarded2} current_level=11",
                "rv_button_click rv_placement=lose_level current_level=11",
            ],
            game.Sent("rv_button_click", "rv_shown", "qa1mxe"));
        // Impressions are paid for all three videos, even those closed early, and the two units
        // alternate.
        Assert.Equal([Rewarded1, Rewarded2, Rewarded1], UnitsPaidFor(game, "rewarded"));
        Assert.Equal(
            [
                $"ad_revenue source=applovin_max_sdk revenue=0.018 currency=USD network=House unit={Rewarded1} "
                    + "placement=default",
                $"ad_impression ad_platform=AppLovin ad_source=House ad_unit_name={Rewarded1} ad_format=rewarded "
                    + "value=0.018 currency=USD",
            ],
            game.Sent("ad_revenue", "ad_impression")[..2]);
    }

    [Theory]
    [InlineData("0.018", false)]
    [InlineData("0.019", true)]
    public void AnInterstitialStandsInForTheVideoOnlyWhenItPaysMore(string revenue, bool standsIn)
    {
        using var game = Start(AtLevel12 with { Settings = new() { ["ad_revenue_interstitial"] = revenue } });
        RequestBreak();
        game.WatchAd();

        Ads.ShowRewardedVideo("multiplier");
        game.CloseAd();

        // The ad is closed without being watched out. A video then answers false, but an
        // interstitial in its place still earns the reward.
        Assert.Equal([standsIn], _answers);
        // Only the break before it resumed the game, since an interstitial standing in for a video
        // answers through the reward event instead.
        Assert.Equal(1, _resumed);
        string[] expected = standsIn ? ["qa1mxe", "interstitial_shown"] : ["rv_button_click"];
        Assert.Equal(
            ["qa2nyf", "interstitial_shown", .. expected],
            game.Sent("qa1mxe", "qa2nyf", "interstitial_shown", "rv_button_click", "rv_shown")
                .Select(sent => sent.Split(' ')[0]));
    }

    [Fact]
    public void BreaksHoldThePlayerForTwoSecondsAndKeepThreeMinutesFromAnyOtherAd()
    {
        using var game = Start(AtLevel12);

        RequestBreak();
        game.Run(1.9f);
        Assert.Empty(game.ControlsInReach());
        game.Run(0.2f);
        Assert.NotNull(game.Reachable("AdClose"));
        Assert.Equal(0, _resumed);
        game.CloseAd();
        Assert.Equal(1, _resumed);

        Pass(game, 175);
        RequestBreak();
        // A break that comes too soon shows nothing but still calls back at once, or the game
        // would be left waiting.
        Assert.Equal((2, false), (_resumed, game.IsAdOnScreen()));

        Ads.ShowRewardedVideo("multiplier");
        game.CloseAd();
        // The video has restarted the wait: 179 s is still too soon, and the 2 s that follow bring
        // it to 181.
        Pass(game, 179);
        RequestBreak();
        Assert.Equal((3, false), (_resumed, game.IsAdOnScreen()));

        Pass(game, 2);
        RequestBreak();
        game.CloseAd();
        Assert.Equal(4, _resumed);
        Assert.Equal(
            [Interstitial1, Interstitial2],
            game.Events.Where(sent => sent.Name == "interstitial_shown").Select(sent => sent["inter_placement"]));
    }

    /// <summary>
    /// The configured level counts from one, so a startFromLevel of 5 allows breaks from Level 4.
    /// Broken JSON or a value that is not a number falls back to the twelfth level.
    /// </summary>
    [Theory]
    [InlineData(10, null, false, false)]
    [InlineData(11, null, false, true)]
    [InlineData(11, null, true, false)]
    [InlineData(3, """{ "startFromLevel": 5 }""", false, false)]
    [InlineData(4, """{ "startFromLevel": 5 }""", false, true)]
    [InlineData(10, "{ broken", false, false)]
    [InlineData(11, """{ "startFromLevel": "soon" }""", false, true)]
    public void BreaksBeginAtTheConfiguredLevelOrElseTheShippedOneAndNeverForABuyer(
        int level, string? config, bool hasBought, bool isAllowed)
    {
        using var game = Start(new GameSetup
        {
            Level = level,
            RemoteConfig = config is null ? [] : new() { ["interstitial_config"] = config },
            Record = hasBought ? new() { ["Purchases/NoAdsPurchased"] = "true" } : [],
        });

        RequestBreak();

        // The callback is not called in any row. An allowed break is still on screen, and one
        // ruled out by level or purchase does not call back, unlike one that merely comes too
        // soon.
        Assert.Equal((isAllowed, isAllowed, 0), (Ads.IsInterCanBeShowed, game.IsAdOnScreen(), _resumed));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithNoAdToShowRequestsAreAnsweredAtOnce(bool isSuppressed)
    {
        // There are two ways to have no ad: the ads are loaded but suppressed, or empty revenues
        // leave nothing to load. IsRewardAdReady stays true in the first case.
        using var game = Start(AtLevel12 with
        {
            Settings = isSuppressed ? [] : new() { ["ad_revenue_rewarded"] = "", ["ad_revenue_interstitial"] = "" },
        });
        GameActions.SetAppOpenAdSuppressed!(isSuppressed);

        Ads.ShowRewardedVideo("multiplier");
        RequestBreak();

        Assert.Equal([false], _answers);
        Assert.Equal((1, false, isSuppressed), (_resumed, game.IsAdOnScreen(), Ads.IsRewardAdReady));
    }

    [Theory]
    [InlineData("0.001")]
    [InlineData("0.5")]
    public void AnAdThatFailsToDisplayLetsTheGameGoOnAndTheNextOneWorks(string interstitialRevenue)
    {
        using var game = Start(AtLevel12 with
        {
            RemoteConfig = new() { ["interstitial_config"] = "{}" },
            Settings = new() { ["ad_revenue_interstitial"] = interstitialRevenue },
        });
        RequestBreak();
        game.WatchAd();

        // Someone else's ad has the screen, so the service cannot show ours.
        var service = game.World.Services.Get<IAdMediation>();
        service.Rewarded.Load("foreign");
        game.Step();
        service.Rewarded.Show("foreign");
        Ads.ShowRewardedVideo("multiplier");
        game.Step(3);
        RequestBreak();
        game.Step(3);

        Assert.Equal([false], _answers);
        // Both breaks let the game go on, but only the one that really appeared is reported as
        // shown.
        Assert.Equal((2, 1), (_resumed, game.Sent("interstitial_shown").Count));

        game.CloseAd();
        Ads.ShowRewardedVideo("multiplier");
        game.WatchAd();
        Assert.True(_answers[^1]);
    }

    [Fact]
    public void ABreakThatFallsDueBehindAVideoDoesNotSpoilItsReward()
    {
        using var game = Start(AtLevel12);

        Ads.ShowRewardedVideo("quest_watch");
        // The video still has the screen, so this break must call back once without turning the
        // pending reward into a refusal.
        RequestBreak();
        game.WatchAd();

        Assert.Equal([true], _answers);
        Assert.Equal(1, _resumed);
    }

    [Fact]
    public void BannersTakeTurnsFromTheThirdSecondAndCoverNoControl()
    {
        using var game = Start(new GameSetup { Level = 10, RemoteConfig = new() { ["banners_refresh_rate"] = "4" } });
        game.Run(2.5f);
        var controls = game.ControlsInReach();
        Assert.False(game.HasBanner());

        game.Run(9);
        // With a refresh of 4 s, banners start at about 3, 7 and 11 s, all within the 11.5 s run
        // so far.
        Assert.Equal([Banner1, Banner2, Banner1], UnitsPaidFor(game, "banner"));
        // Exactly one may remain, so each new banner has to replace the one before it.
        Assert.Single(game.Texts(), "Ad");
        Assert.Equal(controls, game.ControlsInReach());

        Ads.HideBanner();
        game.Run(9);
        Assert.Equal((false, 3), (game.HasBanner(), UnitsPaidFor(game, "banner").Count));
    }

    /// <summary>
    /// Only the impression event carries ad_format, so each ad is counted once although ad_revenue
    /// is sent too.
    /// </summary>
    private static List<string?> UnitsPaidFor(TestGame game, string format) =>
        [.. game.Events.Where(sent => sent["ad_format"] == format).Select(sent => sent["ad_unit_name"])];

    /// <summary>
    /// Uses frames of 0.1 s because a longer frame counts for no more than that in game time.
    /// </summary>
    private static void Pass(TestGame game, int seconds) => game.Step(seconds * 10, secondsEach: 0.1f);

    private TestGame Start(GameSetup setup)
    {
        var game = TestGame.Start(setup);
        // Lets the game run a few frames before the controller is looked up and hooked.
        game.Step(10);
        Ads.OnGetReward += _answers.Add;
        return game;
    }

    private void RequestBreak() => Ads.ShowInterstitialAd(skipTimePass: false, () => _resumed++);
}
