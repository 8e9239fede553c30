/*
 * Plays house ads in a launched game whose only scene is empty, so that what is on screen comes
 * from the ads. Handlers note each event as it arrives, and the tests compare the order or the
 * number of those notes with what a card or banner should give. Time passes only where a test
 * steps or runs the game, so every wait is explicit.
 */
using Drellwick.Services.Ads;

namespace Drellwick.Services.Local.Tests.Ads;

public sealed class HouseAdsTests
{
    [Theory]
    [InlineData(true, true, "loaded displayed paid reward hidden")]
    [InlineData(true, false, "loaded displayed paid hidden")]
    [InlineData(false, true, "loaded displayed paid hidden")]
    public void ACardReportsItsLifeInOrderEvenWhileTheGameIsPaused(
        bool isRewarded, bool isWatched, string expected)
    {
        using var game = TestGame.Launch(new GameSetup { Options = WithoutTheGame });
        var mediation = game.World.Services.Get<IAdMediation>();
        var ads = isRewarded ? mediation.Rewarded : mediation.Interstitials;
        var heard = new List<string>();
        ads.Loaded += _ => heard.Add("loaded");
        ads.Displayed += _ => heard.Add("displayed");
        ads.RevenuePaid += _ => heard.Add("paid");
        ads.RewardEarned += _ => heard.Add("reward");
        ads.Hidden += _ => heard.Add("hidden");
        ads.DisplayFailed += _ => heard.Add("failed");
        // Set before loading, so the card has to load, show and close while game time stands
        // still.
        game.World.Clock.TimeScale = 0;

        ads.Load("unit");
        game.RunUntil(() => ads.IsReady("unit"));
        ads.Show("unit");
        Assert.True(game.Shows("Ad"));
        (isWatched ? (Action)game.WatchAd : game.CloseAd)();

        // The showing has used the ad up.
        ads.Show("unit");
        game.Step();
        // A rewarded card closed early gives "loaded displayed paid hidden failed": the display
        // pays, only watching earns the reward, and the last word comes from the second Show.
        Assert.Equal($"{expected} failed", string.Join(' ', heard));
        Assert.Empty(game.Texts());
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 1)]
    public void ABannerEarnsOnceForEachAdThatIsSeen(bool refreshesItself, int impressions)
    {
        using var game = TestGame.Launch(new GameSetup { Options = WithoutTheGame });
        var banners = game.World.Services.Get<IAdMediation>().Banners;
        var paid = 0;
        banners.RevenuePaid += _ => paid++;

        banners.Create("unit", new(Anchor.Top, Color.Black, refreshesItself, new Dictionary<string, string>()));
        game.Run(1);
        Assert.Equal((0, false), (paid, game.HasBanner()));

        banners.Show("unit");
        banners.Hide("unit");
        banners.Show("unit");
        // Hiding and showing again within one frame adds no impression, so a fixed banner stays at
        // 1, while a refreshing one gains two more in these 130 seconds.
        game.Step(130, secondsEach: 1);
        Assert.Equal((impressions, true), (paid, game.HasBanner()));
    }

    private static WorldOptions WithoutTheGame(WorldOptions options) =>
        options with { Scenes = [new("Empty", _ => { })] };
}
