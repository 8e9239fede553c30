/*
 * Checks GameData: how it advances and numbers levels, reads its configuration texts and steps the
 * candy shop's counters. Most tests drive a bare GameData, while one plays a whole win through
 * TestGame to compare the stored level with the next one played. Level and LevelForView count from
 * zero, so a player sees one more than LevelForView.
 */
using System.Text.Json;
using Drellwick.Puzzle.Rounds;

namespace Drellwick.Puzzle.Tests.Rounds;

public class GameDataTests
{
    [Theory]
    [InlineData(50, 48, 0, "49:- 50:- 51:51 52:52", 21, 49)]
    [InlineData(50, 30, 60, "61:61 62:62", 21, 49)]
    [InlineData(21, 21, 0, "22:22 23:23", 21, 21)]
    [InlineData(20, 19, 0, "20:- 20:20 20:20", 20, 20)]
    public void PastTheTableTheNumberCountsOnWhileLevelsAreDrawnFromItsUpperPart(
        int templates, int level, int extra, string viewAndStoredCounter, int lowest, int highest)
    {
        // GameData writes the counter to the running game's storage, so a game must be started
        // before the first advance.
        using var game = TestGame.Start();
        var data = new GameData { Level = level, extraLevelsCount = extra };

        // Each pair is LevelForView and the stored counter after one advance, with "-" for nothing
        // stored. From level 48 of 50 the views are 49, 50, 51 and 52, and the counter first
        // appears at 51.
        foreach (var expected in viewAndStoredCounter.Split(' '))
        {
            data.TryToIncreaseLevel(templates);
            Assert.Equal(expected, $"{data.LevelForView}:{game.Stored("ExtraLevelCount") ?? "-"}");
        }

        var drawn = new HashSet<int>();
        // The range 21 to 49 holds 29 levels, so 300 even draws give about ten each, and both ends
        // are all but sure to turn up.
        for (var i = 0; i < 300; i++)
        {
            data.TryToIncreaseLevel(templates);
            drawn.Add(data.Level);
        }

        Assert.Equal((lowest, highest), (drawn.Min(), drawn.Max()));
    }

    [Fact]
    public void PastTheTableTheLevelStoredWithAWinsCoinsIsTheOnePlayedNext()
    {
        // Thirty-two copies of one level, and a player who has long passed them: every advance is drawn.
        var setup = new GameSetup
        {
            Level = 30,
            Record = { ["ExtraLevelCount"] = "40", ["Purchases/NoAdsPurchased"] = "true" },
        };
        using var game = TestGame.AtLevel("r", setup);

        game.WinLevel();
        game.Click("Get only");
        // The counter reaching 41 marks the moment the win is saved, so LevelNumber is read before
        // the next round begins. A second draw for that round would make the two levels differ.
        game.RunUntil(() => game.Stored("ExtraLevelCount") == "41");
        var stored = game.Stored("LevelNumber");
        game.RunUntil(() => !game.Manager.IsGameOver);

        Assert.Equal((stored, 42), ($"{game.Manager.gameData.Level}", game.Manager.gameData.LevelForView + 1));
    }

    [Theory]
    [InlineData(1, 6, 25)]
    [InlineData(10, 7, 25)]
    public void TheLastEntryOfATableServesEveryLaterLevel(int level, int moves, int coins)
    {
        var data = new GameData { Level = level };

        data.Initialize("""{ "moveLimits": [5, 6, 7], "coinsCount": [20, 25] }""", "", null);

        // Level 1 reads index 1 of both tables, giving 6 and 25. Level 10 lies past both ends and
        // gets the last entries, 7 and 25.
        Assert.Equal((moves, coins), (data.GetMoveLimit(), data.GetCoinsForLevel()));
    }

    [Fact]
    public void EmptyTextsConfigureNothingAndAMalformedOneKeepsNeither()
    {
        var data = new GameData();
        var calls = 0;

        data.Initialize("", "", () => calls++);
        Assert.ThrowsAny<JsonException>(() => data.Initialize("""{ "moveLimits": [5] }""", "{", () => calls++));

        // Only the first call reached its callback. The valid level text of the second call is
        // dropped too, because the quest text beside it fails to parse.
        Assert.Equal((1, null, null), (calls, data.LevelsConfig, data.QuestConfig));
    }

    [Theory]
    [InlineData(13, 13, 5, 1)]
    [InlineData(15, 0, 7, 1)]
    [InlineData(16, 1, 0, 2)]
    [InlineData(28, 0, 4, 3)]
    public void TheCandyShopsBowlsWrapAtFifteenAndFromThenOnAtThirteen(int steps, int bowl, int parent, int scene)
    {
        var data = new GameData();

        for (var i = 0; i < steps; i++)
        {
            data.Next();
        }

        // The parent is the step count modulo 8 and the scene the count divided by 8: 28 steps
        // give 4 and 3. The bowl returns to 0 at step 15 and again 13 steps later, at 28.
        Assert.Equal((bowl, parent, scene), (data.BowlOrder, data.ParentOrder, data.SceneOrder));
    }
}
