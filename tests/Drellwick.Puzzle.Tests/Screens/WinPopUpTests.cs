/*
 * Checks the win popup from the shown reward to the stored coins, including multipliers, ads and
 * the counter's animation. Most tests win a level of one cube, press a reward button and let the
 * payout run. Coins are credited and stored at the start of the payout, and the flight and the
 * counter only display them. Several tests restart the game in the middle, because a closed game
 * must keep a reward exactly once. The usual reward is 50, and the usual stored level goes from 3
 * to 4.
 */
using Drellwick.Puzzle.Screens.Win;
using Harbix;
using static Drellwick.Puzzle.Tests.Screens.ScreenSteps;

namespace Drellwick.Puzzle.Tests.Screens;

public sealed class WinPopUpTests
{
    [Theory]
    [InlineData("false", Reward)]
    [InlineData("true", 3 * Reward)]
    public void ThePlainRewardIsPaidOnceHoweverOftenItIsPressed(string ownsClearPath, int paid)
    {
        using var game = OneCube(
            new GameSetup { Coins = 7, Record = { ["Purchases/ClearPathPackPurchased"] = ownsClearPath } });
        game.WinLevel();
        game.Run(1);
        Assert.True(game.Shows($"You won {CoinTag}{paid}"));
        // The position is taken before the first tap, so the second lands on the same spot even if
        // the button can no longer be reached.
        var button = game.PixelOf(game.Reachable("Get only")!.Object);

        game.TapAt(button);
        game.TapAt(button);
        game.RunUntilPaid();

        Assert.True(game.Shows("Level 5"));
        Assert.False(game.Shows("LEVEL COMPLETE"));
        game.Restart();
        Assert.Equal((7 + paid, "4"), (game.Coins, game.Stored("LevelNumber")));
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(2)]
    [InlineData(4)]
    public void AGameClosedDuringThePayoutKeepsTheCoinsAndTheWinOnce(float secondsAfterThePress)
    {
        using var game = OneCube(new GameSetup());
        game.WinLevel();
        game.Click("Get only");
        game.Run(secondsAfterThePress);

        game.Restart();

        Assert.Equal((Reward, 4), (game.Coins, game.Levels.levelTut));
    }

    [Fact]
    public void ARewardTooLargeToMultiplyStopsAtTheLargestBalance()
    {
        using var game = TestGame.AtLevel("r", new GameSetup { Tickets = 1 }.Configured(reward: 1_100_000_000));
        game.WinLevel();
        // Doubling 1,100,000,000 gives 2,200,000,000, which is above the int limit of
        // 2,147,483,647. Unchecked arithmetic would wrap to a negative balance, so the sum has to
        // stop at the limit.
        game.RunUntil(() => game.Reachable("MultiplyForTicket") is not null && game.OfferedMultiplier() == 2);

        game.Click("MultiplyForTicket");
        game.RunUntilPaid();

        Assert.Equal(int.MaxValue, game.Coins);
    }

    [Fact]
    public void AMilestoneReachedByAWinIsStillReachedAfterANewStart()
    {
        // 990 + 50 = 1040 crosses the thousand during the first win, and the restart follows that
        // payout.
        using var game = OneCube(new GameSetup { Coins = 990, Tickets = 2 });
        game.WinAndCollect();

        game.Restart();
        Assert.Equal((4, 1040, 2), (game.Levels.levelTut, game.Coins, game.Tickets));
        game.Click("Play");
        game.RunUntilRallied();
        game.WinAndCollect();

        Assert.Equal("collect_coins_1k", game.World.Preferences.GetString("ReachedThresholds"));
        // The second win also ends above a thousand, yet the milestone is reported only once.
        Assert.Single(game.Events, sent => sent is { Service: "attribution", Parameters.Count: 0 });
    }

    [Fact]
    public void ATicketPaysTheFieldOnWhichTheArrowWasStopped()
    {
        using var game = OneCube(new GameSetup { Tickets = 3 });
        game.WinLevel();
        game.Run(1);
        // With tickets in hand, the ticket button takes the place of the video button.
        Assert.Null(game.Reachable("MultiplyForVideo"));
        // Waiting for 3 first makes the wait for 5 end as the arrow enters that field, rather than
        // at some point further along it.
        game.RunUntil(() => game.OfferedMultiplier() == 3);
        game.RunUntil(() => game.OfferedMultiplier() == 5);

        game.Click("MultiplyForTicket");
        game.Run(1);
        Assert.True(game.Shows($"Get x5! {CoinTag}250"));
        game.RunUntilPaid();

        game.Restart();
        // The press pays 5 × 50 = 250 and uses one of the three tickets.
        Assert.Equal((250, 2, "4"), (game.Coins, game.Tickets, game.Stored("LevelNumber")));
    }

    [Fact]
    public void TheOfferAlwaysNamesTheFieldAboveTheArrowAndThisPayout()
    {
        using var game = OneCube(new GameSetup { Tickets = 1 });
        var seen = new HashSet<int>();
        // The same popup is shown twice with different rewards, so a label left over from the
        // first payout would be caught in the second.
        foreach (var reward in new[] { 10, 70 })
        {
            game.Find<WinPopUp>().Show(reward, "multiplier", null, isLevelComplete: false, isQuestReward: true);
            var scale = game.Find<MinigameArrowController>().Object;
            for (var frame = 0; frame < 170; frame++, game.Step())
            {
                var arrow = scale.FindChild("Arrow")!.Transform.LocalPosition.X;
                // The field under the arrow is worked out from positions, as the one whose centre
                // is nearest, independently of the popup's own choice.
                var field = scale.Children.Where(each => each.Name == "Field")
                    .MinBy(each => MathF.Abs(each.Transform.LocalPosition.X - arrow))!;
                var multiplier = field.Descendants().Select(each => each.Get<Text>()).OfType<Text>().Single().Value;
                // The label is an x and one digit, so "x5" gives 5, and a reward of 70 must then
                // read 350.
                var factor = multiplier[1] - '0';
                seen.Add(factor);
                Assert.Contains($"Get {multiplier}! {CoinTag}{factor * reward}", game.TextsOf("Content"));
            }

            game.Click("Get only");
            game.RunUntilPaid();
        }

        // Proves that the sweep passed over every kind of field, so the checks in the loop were
        // not all made on one multiplier.
        Assert.Equal([2, 3, 5], seen.Order());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AVideoMultipliesTheRewardOnlyWhenItIsWatched(bool isWatched)
    {
        using var game = OneCube(new GameSetup());
        game.WinLevel();
        game.Click("MultiplyForVideo");
        // Read after the press, when the arrow has stopped, so it is the multiplier that the video
        // will pay.
        var multiplier = game.OfferedMultiplier();

        (isWatched ? (Action)game.WatchAd : game.CloseAd)();
        game.RunUntilPaid();

        Assert.Equal(["rv_button_click rv_placement=multiplier current_level=3"], game.Sent("rv_button_click"));
        game.Restart();
        // Closing the video early still pays the plain 50 and still moves on to the next level.
        Assert.Equal((Reward * (isWatched ? multiplier : 1), "4"), (game.Coins, game.Stored("LevelNumber")));
    }

    [Fact]
    public void WithoutAVideoOnlyThePlainRewardCanBeTaken()
    {
        using var game = OneCube(new GameSetup { Settings = { ["ad_revenue_rewarded"] = "" } });
        game.WinLevel();
        game.Run(1);

        // With no ticket and no video on offer, the plain reward must be the only control left, so
        // the player can always go on.
        Assert.Equal(["GetReward"], game.ControlsInReach().Select(control => control.Object.Name));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheInterstitialComesBeforeThePopupOrBeforeTheCoins(bool beforeEndLevel)
    {
        using var game = OneCube(new GameSetup().WithInterstitials(beforeEndLevel));
        game.WinLevel();
        game.Run(1);
        // The setting decides which comes first. Either the ad is up and the popup waits, or the
        // popup is up and the ad waits for the press.
        Assert.Equal((beforeEndLevel, !beforeEndLevel), (game.IsAdOnScreen(), game.Shows("LEVEL COMPLETE")));
        if (beforeEndLevel)
        {
            game.CloseAd();
        }

        game.Click("Get only");
        game.RunUntilPaid();
        if (!beforeEndLevel)
        {
            // The full payout time has passed, yet no coins have come, because the ad still stands
            // between the press and the payment.
            Assert.Equal(0, game.Coins);
            game.CloseAd();
            game.RunUntilPaid();
        }

        Assert.Equal(Reward, game.Coins);
        Assert.Single(game.Sent("interstitial_shown"));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void AnOfferIsAskedForUnlessTheNewLevelHasBroughtOne(bool levelUpShowsOne, int expected)
    {
        using var game = OneCube(new GameSetup());
        var asked = 0;
        GameActions.RequestLevelUpPopup = () => levelUpShowsOne;
        // Counts each request and always returns true, as an offer that was shown would.
        GameActions.RequestSessionEndPopup = () => ++asked > 0;

        game.WinAndCollect();

        Assert.Equal(expected, asked);
    }

    /// <summary>A value stays for its share of the count's second, or for a frame when that share is shorter.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(10, 60)]
    [InlineData(100, 100)]
    [InlineData(300, 300)]
    public void TheCounterShowsEveryValueFromTheOldBalanceToTheNewOne(int reward, int frames)
    {
        using var game = TestGame.AtLevel("r", new GameSetup { Coins = 30 }.Configured(reward: reward));
        game.WinLevel();
        game.Click("Get only");
        var counter = game.World.Scenes.FindNamed("Counter")!.Require<CanvasGroup>();
        // The flight ends at the counter, so its values are read only once it is fully visible.
        game.RunUntil(() => counter.Alpha == 1);

        // The balance holds the coins already, and its own label waits for them under the counter.
        Assert.Equal((30 + reward, "30"), (game.Coins, game.TextsOf("Balances")[0]));

        List<string> shown = [];
        // The first check sees the old balance before a frame has been counted, so starting at -1
        // brings it to 0.
        var framesCounted = -1;
        game.RunUntil(() =>
        {
            var count = Assert.Single(game.TextsOf("Counter"));
            if (shown is [] || shown[^1] != count)
            {
                shown.Add(count);
            }

            framesCounted++;
            return count == $"{30 + reward}";
        });

        // The range includes both ends, so a reward of 10 expects 30 to 40. A skipped or repeated
        // value would show up as a difference.
        Assert.Equal(Enumerable.Range(30, reward + 1).Select(value => $"{value}"), shown);
        // At 60 frames a second, 10 coins hold each value for 6 frames and take 60. For 100 coins
        // the share is under a frame, so each value gets one whole frame and the count takes 100.
        Assert.InRange(framesCounted, frames, frames + 2);
    }

    [Fact]
    public void ACountStillGoingAfterItsFlightLeavesTheCounterToTheNextOne()
    {
        using var game = OneCube(new GameSetup());
        var popup = game.Find<WinPopUp>();
        // At one value a frame, 600 coins need about ten seconds, far longer than the wait for the
        // payout. The old count is still going when the second reward is taken.
        popup.Show(600, "quest_multiplier", null, isLevelComplete: false, isQuestReward: true);
        game.Click("Get only");
        game.RunUntilPaid();
        popup.Show(5, "quest_multiplier", null, isLevelComplete: false, isQuestReward: true);
        game.Click("Get only");

        HashSet<string> shown = [];
        // Add returns true only for a new value, so the wait ends on the sixth distinct one. A
        // value from the old count would take one of the six places.
        game.RunUntil(() => shown.Add(Assert.Single(game.TextsOf("Counter"))) && shown.Count == 6);
        game.RunUntilPaid();

        Assert.Equal(["600", "601", "602", "603", "604", "605"], shown);
    }

    /// <summary>What the file holds at the end of each frame is what a kill in that frame would leave.</summary>
    [Theory]
    [InlineData("MultiplyForTicket", 1)]
    [InlineData("MultiplyForVideo", 0)]
    public void WhatBuysAMultipliedRewardIsStoredWithItAndWithTheNextLevel(string button, int tickets)
    {
        using var game = OneCube(new GameSetup { Coins = 7, Tickets = tickets });
        game.WinLevel();
        game.Click(button);
        // Read after the press, once the arrow has stopped, so it matches what is being paid.
        var paid = Reward * game.OfferedMultiplier();
        if (tickets == 0)
        {
            game.WatchAd();
        }

        HashSet<string> stored = [];
        game.RunUntil(() =>
        {
            // Collects the distinct states over all frames. If the ticket, the coins and the level
            // were stored in different frames, the set would hold more than one entry.
            stored.Add(StoredPayout(game));
            return game.Shows("Level 5");
        });

        Assert.Equal([$"0 tickets, {7 + paid} coins, level 4"], stored);
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(2f)]
    public void ClosingTheGameDuringTheFlightCreditsTheTicketRewardOnce(float secondsIntoFlight)
    {
        using var game = OneCube(new GameSetup { Tickets = 1 });
        game.WinLevel();
        game.Click("MultiplyForTicket");
        // The promise is worked out before the restart, since the popup that shows the multiplier
        // is gone afterwards.
        var promised = Reward * game.OfferedMultiplier();
        game.Run(secondsIntoFlight);

        game.Restart();

        Assert.Equal((promised, 0), (game.Coins, game.Tickets));
    }

    /// <summary>
    /// Joins the three stored values into one text, so that a change in any of them makes a new
    /// entry in the set.
    /// </summary>
    private static string StoredPayout(TestGame game) =>
        $"{game.Stored("Resources/TicketsCount")} tickets, {game.Stored("Resources/CoinsCount")} coins, "
        + $"level {game.Stored("LevelNumber")}";
}
