/*
 * Checks how UiActor leads the player between menu, rounds and popups, and what it unlocks at
 * which level. Tests press buttons by name and then look at visible texts, reachable controls,
 * stored values and sent events. Pressing the Restart button restarts the round, whereas
 * game.Restart starts the whole game again from what it has stored. Levels given to GameSetup
 * count from zero, so level 8 is the ninth that the player sees.
 */
using Drellwick.Puzzle.Screens;
using Harbix;
using static Drellwick.Puzzle.Tests.Screens.ScreenSteps;

namespace Drellwick.Puzzle.Tests.Screens;

public sealed class UiActorTests
{
    [Fact]
    public void ANewPlayerRestartsWinsAndGoesOnWithoutPressingPlay()
    {
        using var game = TestGame.Start();
        // For a new player the round is already running: there is no Play button, and the start of
        // Level1 has been reported.
        Assert.Null(game.Reachable("Play"));
        Assert.Single(game.Events, sent => sent.Name == "Level1");

        game.Click("Restart");
        Assert.Equal(["lose_level level_number=0"], game.Sent("lose_level"));
        game.Restart();
        game.RunUntilRallied();
        game.WinAndCollect();

        Assert.True(game.Shows("Level 2"));
        Assert.Equal(["win_level level_number=0"], game.Sent("win_level"));
        game.Restart();
        Assert.True(game.Shows("Level 2"));
        // The coins of the win are read after the restart, so they must have been stored.
        Assert.Equal(20, game.Coins);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    public void AReturningPlayerGetsTheMenuWhateverArrivesLast(int recordSeconds, int configurationSeconds)
    {
        // One row delays the player's record by a second and the other the configuration, so each
        // gets to arrive last.
        var cloud = new FaultyCloud
        {
            Read = _ => Faults.Late(recordSeconds),
            Fetch = Faults.Late(configurationSeconds),
        };
        using var game = TestGame.Start(new GameSetup { Level = 3, Services = cloud.Wrap });
        game.RunUntilRallied();

        // Something of the interface must lie under the middle of the screen, so the menu is up
        // even after the late arrival.
        Assert.NotNull(game.World.Ui.Pick(game.Screen.Size / 2));
        Assert.NotNull(game.Reachable("SettingsButton"));
        game.Click("Play");

        Assert.True(game.Manager.IsGameStarted);
        // Clearing every piece shows that the board accepts taps once Play has been pressed.
        game.ClearBoard();
        Assert.Equal(0, game.PiecesLeft);
    }

    [Theory]
    [InlineData(7, false, false, null)]
    [InlineData(8, true, false, null)]
    [InlineData(9, true, true, "ShopPopUp")]
    [InlineData(10, true, true, null)]
    [InlineData(14, true, true, "ShopPopUp")]
    public void TheStartUnlocksWhatTheLevelHasEarned(int level, bool hasQuests, bool hasShop, string? popup)
    {
        using var game = TestGame.Start(new GameSetup { Level = level });

        Assert.Equal(hasQuests, game.World.Scenes.FindNamed("QuestsButton") is not null);
        Assert.Equal(hasShop, game.World.Scenes.FindNamed("ShopButton") is not null);
        // The shop opens by itself at levels 9 and 14 but not at 10. Level 8 has the quests button
        // yet no popup, because at a start the quests do not announce themselves as they do after
        // a win.
        Assert.Equal(popup, game.OpenPopup());
        Assert.Equal(popup is not null, GameActions.IsPopupOpen!());
    }

    [Fact]
    public void EveryButtonOfTheScreensClicksOnceAPress()
    {
        // The first level with a move limit, on a device that has never dismissed the notice.
        using var game = TestGame.Start(new GameSetup { Level = 6 });
        List<int> clicks = [];
        void Press(string button)
        {
            game.Click(button);
            // Records the running total, so a button that clicks twice or not at all breaks the
            // sequence 1, 2, 3, 4.
            clicks.Add(game.Devices.Sounds.Count(sound => sound == "click"));
        }

        Press("Play");
        Press("Got it!");
        Press("Restart");
        // Ends the round without a button, so it adds nothing to the count.
        game.Manager.GameStatus_GameOver(false);
        Press("RestartLostRound");

        Assert.Equal([1, 2, 3, 4], clicks);
        Assert.True(game.Manager.IsGameStarted && !game.Manager.IsGameOver);
    }

    [Fact]
    public void WithItsScreensGoneTheGameTellsTheOffersThatNoPopupIsOpen()
    {
        using var game = TestGame.Start(new GameSetup { Level = 9 });
        Assert.True(GameActions.IsPopupOpen!());

        // Level 9 starts with the shop open, so the delegate has to change its answer once the
        // actor is gone, after one step.
        game.Find<UiActor>().Remove();
        game.Step();

        Assert.False(GameActions.IsPopupOpen!());
    }

    [Theory]
    [InlineData(6, null)]
    [InlineData(7, "QuestsPopUp")]
    [InlineData(8, "ShopPopUp")]
    [InlineData(9, null)]
    public void AWinOpensWhatItUnlocks(int level, string? popup)
    {
        using var game = OneCube(new GameSetup { Level = level });

        // The win moves the player up one level before anything unlocks: winning 7 reaches 8 and
        // opens the quests, and winning 8 reaches 9 and opens the shop.
        game.WinAndCollect();
        game.Run(1);

        Assert.Equal(popup, game.OpenPopup());
    }

    [Fact]
    public void TheMoveLimitIsExplainedUntilTheNoticeHasBeenDismissedOnce()
    {
        using var game = TestGame.Start(new GameSetup { Level = 3 }.Configured(moves: 12));
        game.Click("Play");
        // The notice is left open here, so it has to come back at the next Play. Only pressing its
        // button is remembered across starts.
        game.Restart();
        game.Click("Play");
        Assert.Equal("MoveLimitsPopUp", game.OpenPopup());

        game.Click("Got it!");
        Assert.True(game.Shows("12 Moves"));
        game.Restart();
        game.Click("Play");

        Assert.Null(game.OpenPopup());
    }

    [Fact]
    public void RestartWaitsForItsInterstitialAndCountsAsALoss()
    {
        using var game = TestGame.AtLevel("r l", new GameSetup().Configured(moves: 5).WithInterstitials());
        game.Tap(game.Cube(0));

        game.Click("Restart");
        // The loss is reported when the restart really happens, after the ad, and not when the
        // button is pressed.
        Assert.Empty(game.Sent("lose_level"));
        game.CloseAd();

        Assert.Equal(["lose_level level_number=3"], game.Sent("lose_level"));
        // The tap before the restart used one of the five moves, so the full limit shows that the
        // round began afresh.
        Assert.True(game.Shows("5 Moves"));
        Assert.Null(game.Reachable("Retry"));
    }

    [Fact]
    public void AWinBehindTheInterstitialOfARestartIsKept()
    {
        using var game = OneCube(new GameSetup().WithInterstitials());
        game.ClearBoard();
        // The last cube has been sent off but the win has not been registered yet. It arrives
        // while the ad is open, and closing the ad must not restart over it.
        game.Click("Restart");
        game.RunUntil(() => game.Manager.IsGameOver);

        game.CloseAd();
        game.Click("Get only");
        game.RunUntilPaid();

        Assert.Equal((Reward, "4"), (game.Coins, game.Stored("LevelNumber")));
        Assert.Empty(game.Sent("lose_level"));
    }

    [Fact]
    public void AJumpToAnotherLevelLeavesNoPayoutBehind()
    {
        using var game = OneCube(new GameSetup());
        game.WinLevel();

        game.Find<UiActor>().LaunchLevel(1);
        game.RunUntilRallied();

        // The jump abandons the open win popup, whose button would otherwise still pay for a level
        // the player has left.
        Assert.Null(game.Reachable("Get only"));
        Assert.True(game.Shows("Level 2"));
        Assert.Equal("1", game.Stored("LevelNumber"));
    }
}
