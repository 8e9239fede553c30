/*
 * Plays whole rounds with a fixed set of quests and checks how wins, videos, tickets and skips
 * move them, and that rewards survive a restart. Tests start a one-cube game from Setup, often
 * with saved quest progress or tickets, act through the quest screen, and call Restart to see what
 * was really stored. Progress, ButtonOf and Placements read the rows, find a row's button and list
 * the requested videos.
 */
using Drellwick.Puzzle.Quests;
using Drellwick.Puzzle.Tests.Screens;
using static Drellwick.Puzzle.Tests.Screens.ScreenSteps;

namespace Drellwick.Puzzle.Tests.Quests;

public sealed class QuestTests
{
    /// <summary>Quests are unlocked here, and the next wins bring no lesson and do not open the shop.</summary>
    private const int Level = 25;

    /// <summary>
    /// Two level quests come first, then two video quests. A count that is left out acts as 0, so
    /// "Videos" cannot be skipped. The fifth quest gets no row, which is why Progress returns four
    /// texts.
    /// </summary>
    private const string Quests = """
        { "questDatas": [
          { "questName": "One", "questEventName": "one", "levelToCompleteCount": 1, "skipAdsCount": 2,
            "coinsCount": 100 },
          { "questName": "Three", "levelToCompleteCount": 3, "skipAdsCount": 1, "coinsCount": 200 },
          { "questName": "Videos", "adsToCompleteCount": 2, "coinsCount": 300 },
          { "questName": "More videos", "adsToCompleteCount": 4, "coinsCount": 400 },
          { "questName": "No row for this", "adsToCompleteCount": 1 } ] }
        """;

    /// <summary>
    /// Interstitials start at level 99, far above the levels reached here, so none interrupts a
    /// win.
    /// </summary>
    private static readonly GameSetup Setup = new GameSetup { Level = Level }
        .Remote("quests_config", Quests).Remote("interstitial_config", """{ "startFromLevel": 99 }""");

    [Fact]
    public void AQuestIsCompletedByAWinAndCollectedOnceBetweenTwoLevelPayouts()
    {
        using var game = OneCube(Setup);
        game.WinAndCollect();

        game.Click("Collect");
        game.Run(1);
        // The quest payout has its own title, and the payout of the level just won must not be
        // shown in its place.
        Assert.True(game.Shows("QUEST COMPLETE") && !game.Shows("LEVEL COMPLETE"));
        game.Click("Get only");
        game.RunUntilPaid();
        Assert.Equal(["quest_completed quest_name=one current_level=26"], game.Sent("quest_completed"));
        Assert.Equal((Reward + 100, "26"), (game.Coins, game.Stored("LevelNumber")));
        game.Click("Close");
        game.WinAndCollect();

        game.Restart();
        game.Click("QuestsButton");
        // The stored number rises once for each of the two wins; the quest payout between them
        // adds coins but no level.
        Assert.Equal((Reward + 100 + Reward, "27"), (game.Coins, game.Stored("LevelNumber")));
        // A win counts for one quest only. The first completed "One", so "Three" has just the
        // second win, and a collected quest shows an empty count.
        Assert.Equal(["", "1/3", "0/2", "0/4"], Progress(game));
        Assert.True(game.Shows("COLLECTED"));
        Assert.Null(game.Reachable("Collect"));
    }

    [Fact]
    public void NothingCountsBeforeTheQuestsAreUnlocked()
    {
        // Level 7 lies below the unlock, so even "One", which a single win would complete, stays
        // at 0.
        using var game = OneCube(Setup with { Level = 7 });

        game.WinAndCollect();
        game.Run(1);

        Assert.Equal(["0/1", "0/3", "0/2", "0/4"], Progress(game));
    }

    [Fact]
    public void AVideoCountsForItsOwnRowAndAnyOtherVideoForTheFirst()
    {
        using var game = OneCube(Setup);
        game.Click("QuestsButton");
        game.Click(ButtonOf(game, "More videos", "Watch"));
        game.WatchAd();
        game.Click(ButtonOf(game, "More videos", "Watch"));
        // This second video is closed instead of watched, so the row stays at 1/4.
        game.CloseAd();
        Assert.Equal(["0/1", "0/3", "0/2", "1/4"], Progress(game));

        game.Click("Close");
        game.WinLevel();
        game.Click("MultiplyForVideo");
        game.WatchAd();
        game.Restart();
        game.Click("QuestsButton");

        // The multiplier video was not started from a row, so it goes to "Videos", the first video
        // quest, and the win completes "One".
        Assert.Equal(["1/1", "0/3", "1/2", "1/4"], Progress(game));
        // The placement is logged on the click, so the video that was closed early is listed too.
        Assert.Equal(["quest_watch", "quest_watch", "multiplier"], Placements(game));
    }

    [Fact]
    public void ATicketAndAVideoSkipAQuest()
    {
        using var game = OneCube(Setup with { Tickets = 1 });
        game.Click("QuestsButton");

        game.Click(ButtonOf(game, "One", "SkipForTicket"));
        // "One" needs two skips, and a ticket and a video are worth one each.
        Assert.True(game.Shows("SKIP 1/2"));
        game.Click(ButtonOf(game, "One", "SkipForVideo"));
        game.WatchAd();
        game.RunUntil(() => game.Shows("COLLECT"));

        // The video that paid for the skip does not count as a step of "Videos" as well.
        Assert.Equal(["1/1", "0/3", "0/2", "0/4"], Progress(game));
        Assert.Equal(["quest_skip"], Placements(game));
        Assert.Equal("0", game.Stored("Resources/TicketsCount"));
    }

    /// <summary>
    /// One case buys a step of a video quest, the other skips a level quest, so both ways of
    /// spending a ticket are covered.
    /// </summary>
    [Theory]
    [InlineData("Videos", "StepForTicket")]
    [InlineData("Three", "SkipForTicket")]
    public void ATicketSpentOnAQuestIsStoredWithItsStepOrNotAtAll(string quest, string button)
    {
        using var game = OneCube(Setup with { Tickets = 1 });
        game.Click("QuestsButton");

        // As if the game were closed between the two.
        game.Data.Database.Execute("""
            CREATE TEMP TRIGGER no_room BEFORE INSERT ON preferences WHEN NEW.key LIKE '%_progress'
            BEGIN SELECT RAISE(ABORT, 'The disk is full.'); END
            """);
        // The trigger makes the write of the quest's progress fail. The ticket must be part of the
        // same transaction: stored on its own, it would be gone after the restart without a step
        // to show for it.
        game.Click(ButtonOf(game, quest, button));
        game.Run(1);
        game.Restart();
        game.Click("QuestsButton");

        Assert.Equal((1, "1"), (game.Tickets, game.Stored("Resources/TicketsCount")));
        Assert.Equal(["0/1", "0/3", "0/2", "0/4"], Progress(game));
    }

    /// <summary>
    /// With 3 tickets the second click could be paid for, so it is not a lack of tickets that stops
    /// it. With 1 ticket none is left, and the second click tries a video.
    /// </summary>
    [Theory]
    [InlineData(3, "SkipForTicket")]
    [InlineData(1, "SkipForVideo")]
    public void ASkipAfterTheLastStepTakesNothing(int tickets, string button)
    {
        using var game = OneCube(Setup with { Tickets = tickets });
        game.Click("QuestsButton");
        game.Click(ButtonOf(game, "Three", "SkipForTicket"));
        Assert.True(game.Shows("SKIP 1/1"));

        // One skip has already completed "Three", but its buttons can still be pressed at this
        // moment.
        game.Click(ButtonOf(game, "Three", button));
        game.Run(1);

        Assert.Equal(tickets - 1, game.Tickets);
        // The video button must not even request a video once the quest is complete.
        Assert.Empty(Placements(game));
        Assert.Equal("3/3", Progress(game)[1]);
    }

    [Fact]
    public void ClosingTheGameNeitherLosesTheLastSkipNorPaysAQuestTwice()
    {
        using var game = OneCube(Setup with { Tickets = 2 });
        game.Click("QuestsButton");
        game.Click(ButtonOf(game, "Videos", "StepForTicket"));
        game.Click(ButtonOf(game, "Three", "SkipForTicket"));

        // Restarts right after the click without running a frame, so the skip must have been
        // stored at once.
        game.Restart();
        game.Click("QuestsButton");
        game.Click("Collect");
        game.Click("Get only");
        // Stops at the first coins, before the payout has played to its end, and restarts there to
        // see whether the quest can be collected again.
        game.RunUntil(() => game.Coins > 0);
        game.Restart();
        game.Click("QuestsButton");

        // Exactly 200 coins means that "Three" was paid once, and both tickets stay spent.
        Assert.Equal((200, 0), (game.Coins, game.Tickets));
        Assert.Equal(["0/1", "", "1/2", "0/4"], Progress(game));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALevelWonDuringAQuestPayoutWaitsForIt(bool areCoinsFlying)
    {
        // The saved quest was worth 30 when it was completed. That amount is paid, not the 300 of
        // the current configuration.
        using var game = OneCube(Setup with { Preferences = new() { ["Videos_progress"] = Completed } });
        // The board is cleared first, so the level ends while the quest payout is still open. The
        // two cases differ in whether its coins are already on their way.
        game.ClearBoard();
        game.Click("QuestsButton");
        game.Click("Collect");
        if (areCoinsFlying)
        {
            game.Click("Get only");
        }

        game.RunUntil(() => game.Manager.IsGameOver);
        Assert.True(game.Shows($"You won {CoinTag}30"));
        if (!areCoinsFlying)
        {
            game.Click("Get only");
        }

        game.RunUntil(() => game.Shows("LEVEL COMPLETE"));
        // Only the quest has been paid so far; the level number must not move before the level's
        // own payout is taken.
        Assert.Equal((30, "25"), (game.Coins, game.Stored("LevelNumber")));
        Assert.Null(game.OpenPopup());
        game.Click("Get only");
        game.RunUntilPaid();

        Assert.Equal((30 + Reward, "26"), (game.Coins, game.Stored("LevelNumber")));
        Assert.Single(game.Sent("quest_completed"));
    }

    [Fact]
    public void AQuestPayoutQueuedBehindALevelPayoutIsStillMarkedCollected()
    {
        using var game = OneCube(Setup with { Preferences = new() { ["Videos_progress"] = Completed } });
        game.WinLevel();
        // Called directly because the level payout is already open, so this request has to queue
        // behind it.
        game.Find<QuestsManager>().CollectQuest(QuestType.AdWatch, "Videos");

        game.Click("Get only");
        game.RunUntil(() => game.Shows("QUEST COMPLETE"));
        game.Click("Get only");
        game.RunUntilPaid();
        game.Restart();
        game.Click("QuestsButton");

        Assert.Equal((Reward + 30, "26"), (game.Coins, game.Stored("LevelNumber")));
        // The count of "Videos" is empty, so the quest was marked as collected although its payout
        // had to wait.
        Assert.Equal(["1/1", "0/3", "", "0/4"], Progress(game));
    }

    /// <summary>What the file holds at the end of each frame is what a kill in that frame would leave.</summary>
    [Fact]
    public void ACollectedQuestIsStoredWithItsCoinsAndWithTheTicketThatMultipliedThem()
    {
        using var game = OneCube(Setup with { Tickets = 1, Preferences = new() { ["Videos_progress"] = Completed } });
        game.Click("QuestsButton");
        game.Click("Collect");
        game.Click("MultiplyForTicket");
        // The multiplier is only known once the popup offers it, so the expected sum is worked out
        // here from the saved 30.
        var paid = 30 * game.OfferedMultiplier();

        HashSet<string> stored = [];
        // Adds the stored state after each frame to the set. A frame that had the ticket taken but
        // the coins or the mark missing would leave a second entry, so a single entry proves that
        // the three are written together.
        game.RunUntil(() =>
        {
            var saved = game.Data.Preferences.ReadAll()["Videos_progress"];
            stored.Add($"{game.Stored("Resources/TicketsCount")} tickets, {game.Stored("Resources/CoinsCount")} coins, "
                + $"collected: {saved.Contains("\"isCollected\":true", StringComparison.Ordinal)}");
            return game.Shows("COLLECTED");
        });

        Assert.Equal([$"0 tickets, {paid} coins, collected: True"], stored);
    }

    /// <summary>
    /// Broken JSON, a plain null, and valid JSON that lacks its quest definition must all be
    /// treated alike.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("null")]
    [InlineData("""{ "currentProgress": 1, "questData": null }""")]
    public void ASavedQuestThatCannotBeReadStartsFromNothingAndSparesTheOthers(string saved)
    {
        using var game = OneCube(
            Setup with { Preferences = new() { ["One_progress"] = saved, ["Videos_progress"] = Completed } });

        game.Click("QuestsButton");

        Assert.Equal(["0/1", "0/3", "2/2", "0/4"], Progress(game));
        Assert.Single(game.Logged.Warnings, warning => warning.Contains("\"One\""));
        // Completed has line breaks in it and the stored text has none, so they are removed first.
        // The rest must match to the character, including the order of the fields.
        Assert.Equal(Completed.ReplaceLineEndings(""), game.World.Preferences.GetString("Videos_progress"));
    }

    [Fact]
    public void AQuestThatCannotBeSkippedTakesNoTicket()
    {
        // The quest has no skipAdsCount, so it offers 0 skips, and the ticket in hand must not be
        // taken for one.
        using var game = OneCube((Setup with { Tickets = 1 }).Remote(
            "quests_config", """{ "questDatas": [{ "questName": "Earn it", "levelToCompleteCount": 2 }] }"""));

        game.Click("QuestsButton");
        game.Click("SKIP");

        Assert.True(game.Tickets == 1 && game.Shows("SKIP 0/0"));
    }

    [Fact]
    public void ASavedQuestsRowOffersTheStepsOfTheDefinitionThatItWasSavedWith()
    {
        // Saved as a video quest, and now configured as one of levels.
        var setup = Setup.Remote(
            "quests_config", """{ "questDatas": [{ "questName": "Videos", "levelToCompleteCount": 3 }] }""");
        using var game = OneCube(setup with { Preferences = new() { ["Videos_progress"] = Started } });

        game.WinAndCollect();
        // The configuration has a single quest here, so the first row is the one that shows it.
        var row = game.Root.Descendants().Select(each => each.Get<QuestSlotView>()).OfType<QuestSlotView>().First();

        // The count follows the current configuration: the win is a step, and the goal is 3 levels
        // instead of the saved 2 videos.
        Assert.Equal("1/3", row.Object.FindChild("Progress")!.FindChild("Count")!.Require<Text>().Value);
        // The buttons still follow the saved definition, so the row offers a video although the
        // quest is now one of levels.
        Assert.Equal(
            ["Watch"],
            row.Object.Children.Where(child => child.IsActiveSelf && child.Get<Button>() is not null)
                .Select(child => child.Name));
    }

    /// <summary>The first video quest as it is saved, from a time when it paid 30.</summary>
    private static string Completed => """
        {"QuestType":1,"isCompleted":true,"isCollected":false,"currentProgress":2,"currentSkippedAdsCount":0,
        "questName":"Videos","maxProgress":2,"questData":{"questName":"Videos","questEventName":"videos",
        "levelToCompleteCount":0,"skipAdsCount":0,"adsToCompleteCount":2,"coinsCount":30}}
        """;

    /// <summary>The same quest, saved before its first step.</summary>
    private static string Started => Completed
        .Replace("\"isCompleted\":true", "\"isCompleted\":false", StringComparison.Ordinal)
        .Replace("\"currentProgress\":2", "\"currentProgress\":0", StringComparison.Ordinal);

    /// <summary>
    /// Single throws if no row or more than one has the name, so a misspelt quest fails here and
    /// not at a later check.
    /// </summary>
    private static Button ButtonOf(TestGame game, string quest, string button) => game.World.Scenes
        .FindAll<QuestSlotView>().Single(row => row.QuestName == quest).Object.FindChild(button)!.Require<Button>();

    /// <summary>
    /// The texts come in the order of the rows, which is that of the configured quests, and include
    /// rows on a closed screen.
    /// </summary>
    private static string[] Progress(TestGame game) =>
    [
        .. game.World.Scenes.FindAll<QuestSlotView>()
            .Select(row => row.Object.FindChild("Progress")!.FindChild("Count")!.Require<Text>().Value),
    ];

    /// <summary>
    /// Lists each click that asked for a video, in order, whether or not the video was watched to
    /// its end.
    /// </summary>
    private static IEnumerable<string?> Placements(TestGame game) =>
        game.Events.Where(sent => sent.Name == "rv_button_click").Select(sent => sent["rv_placement"]);
}
