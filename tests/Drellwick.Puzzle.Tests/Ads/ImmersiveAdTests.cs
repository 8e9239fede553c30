/*
 * Checks when an ad sits in two screen slots, and what its loading and its revenue report. Start
 * launches a game, builds the ads into the slots "Win" and "Lose", keeps the rule that governs
 * them in _rule and loads one level. The tests then load more levels, open and close a full-screen
 * ad or buy a pack, and read AdsInSlots or the events the game has recorded. Start has to come
 * first, since until then there is no rule and there are no slots.
 */
using Drellwick.Puzzle.Ads;
using Drellwick.Puzzle.Shop;
using Drellwick.Puzzle.Tests.Shop;
using Drellwick.Services.Ads;
using Pemberk;

namespace Drellwick.Puzzle.Tests.Ads;

public sealed class ImmersiveAdTests
{
    // Slots that are always in view, so that the rule can be watched without ending a round.
    private readonly SceneObject _slots = new("Slots");

    private SetActiveImmersiveAd? _rule;

    /// <summary>
    /// The number of ads in each slot, in the order Win, Lose; two ads in one slot would show as a
    /// 2.
    /// </summary>
    private int[] AdsInSlots => [.. _slots.Children.Select(slot => slot.Children.Count)];

    // A switch or a start that is missing or malformed takes the shipped value: the ads show from the sixth level.
    [Theory]
    [InlineData(1, "0", "3", false, 0)]
    [InlineData(2, "0", "3", false, 1)]
    [InlineData(2, "1", "3", true, 0)]
    [InlineData(2, "2", "3", false, 0)]
    [InlineData(2, "2", "3", true, 1)]
    [InlineData(2, "", "3", false, 1)]
    [InlineData(4, "0", "third", false, 0)]
    [InlineData(5, "0", "third", false, 1)]
    public void HoweverOftenALevelLoadsEachSlotHasOneAdOrNone(
        int level, string on, string from, bool startsWithAds, int ads)
    {
        // Level counts from zero: with a start of "3", level 2 is the third and has ads while
        // level 1 has none. In the same way the shipped start, the sixth level, is 5.
        using var game = Start(new GameSetup
        {
            Level = level,
            RemoteConfig = new() { ["immersivead_enable"] = on, ["immersivead_levelstart"] = from },
        });
        // Ads put in by hand first show what a load does to them: switch "1" takes them away,
        // while "2" leaves the slots as they were, empty or filled.
        if (startsWithAds)
        {
            _rule!.EnableActiveImmersiverAds();
            Assert.Equal([1, 1], AdsInSlots);
        }

        // With the load in Start this makes three, so a load that added an ad without looking
        // would leave more than one.
        LoadLevel(game);
        LoadLevel(game);

        Assert.Equal([ads, ads], AdsInSlots);
        Assert.True(game.PiecesLeft > 0);
    }

    [Fact]
    public void TheFirstLevelOfAStartAlreadyGoesByThatStartsConfiguration()
    {
        // No level is reloaded before the win, so the event can only come if the configuration was
        // in force for the very first level.
        using var game = Screens.ScreenSteps.OneCube(
            new GameSetup { RemoteConfig = new() { ["immersivead_levelstart"] = "1" } });

        game.WinLevel();
        game.Run(1);

        Assert.Single(game.Sent("native_immersive_level_end_ad_shown"));
    }

    [Fact]
    public void TheyStepAsideForAFullScreenAdAndGoForGoodWithAPurchase()
    {
        using var game = Start(ShopSteps.Shopper);

        game.Manager.AppLovinController.ShowRewardedVideo("multiplier");
        game.Step();
        Assert.Equal([0, 0], AdsInSlots);
        game.CloseAd();
        Assert.Equal([1, 1], AdsInSlots);

        game.Buy(Pack.NoAds);
        Assert.Equal([0, 0], AdsInSlots);
        // Closing a full-screen ad brought the ads back above; after the purchase the same steps
        // must leave the slots empty.
        game.Manager.AppLovinController.ShowRewardedVideo("multiplier");
        game.CloseAd();
        Assert.Equal([0, 0], AdsInSlots);
    }

    [Theory]
    [InlineData("0.0025", "shown", 2)]
    [InlineData("", "not_shown", 0)]
    public void EachScreenReportsWhetherItsAdLoaded(string revenue, string outcome, int impressions)
    {
        using var game = Start(new GameSetup { Level = 10, Settings = new() { ["ad_revenue_native"] = revenue } });

        Assert.Equal(
            [$"native_immersive_level_end_ad_{outcome}", $"native_immersive_level_fail_ad_{outcome}"],
            game.Events.Select(sent => sent.Name).Where(name => name.StartsWith("native", StringComparison.Ordinal)));
        Assert.Equal(impressions, game.Events.Count(sent => sent["ad_format"] == "immersive"));
    }

    [Fact]
    public void RevenueGoesToAttributionInItsOwnCurrencyAndToAnalyticsAsDollars()
    {
        using var game = Start(new GameSetup { Level = 10 });

        // The amount is in millionths: 1500 / 1,000,000 = 0.0015. Both reports carry that number,
        // and they differ in the currency they name.
        game.Find<ImmersiveAdCallback>().OnAdPaidEvent(new AdValue(1500, "EUR"));

        Assert.Equal(
            [
                "ad_revenue source=admob_sdk revenue=0.0015 currency=EUR",
                "ad_impression ad_platform=admob_sdk ad_source= ad_unit_name=levelEndScreen ad_format=immersive "
                    + "value=0.0015 currency=USD",
            ],
            game.Sent("ad_revenue", "ad_impression")[^2..]);
    }

    private static void LoadLevel(TestGame game)
    {
        game.Manager.LevelFailed();
        game.Manager.GameStatus_Restart();
        game.Step(10);
    }

    private TestGame Start(GameSetup setup)
    {
        // The with expression replaces Preferences as a whole, so any that a caller put in its
        // setup are lost.
        var game = TestGame.Start(setup with { Preferences = new() { ["moveLimitsWasEnabled"] = "1" } });
        AdsLayout.BuildImmersiveAds(game.Root, _slots.AddChild("Win"), _slots.AddChild("Lose"));
        // The rule is looked up on the root's last child, so this must run before _slots is added
        // there and becomes the last.
        _rule = game.Root.Children[^1].Require<SetActiveImmersiveAd>();
        game.Root.AddChild(_slots);
        game.Step();
        LoadLevel(game);
        return game;
    }
}
