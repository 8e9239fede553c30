/*
 * Checks how the stored record is read at start-up, handed to receivers, written during play and
 * reset. Each test seeds the record through GameSetup, lets the game load it, and compares the
 * values in the running game with the stored text that Stored or Record returns. The two can
 * differ, after a refused write or a reset, and several tests depend on telling them apart.
 */
using Drellwick.Puzzle.Cloud;
using Drellwick.Puzzle.Economy;
using Drellwick.Puzzle.Scenes;
using Drellwick.Services.Cloud;

namespace Drellwick.Puzzle.Tests.Cloud;

public class RecordTests
{
    [Theory]
    [InlineData("LevelNumber", "\"five\"", 0, 70, 2)]
    [InlineData("LevelNumber", "-3", 0, 70, 2)]
    [InlineData("LevelNumber", "{ not json", 0, 70, 2)]
    [InlineData("ExtraLevelCount", "true", 5, 70, 2)]
    [InlineData("Resources/CoinsCount", "2147483648", 5, 0, 2)]
    [InlineData("Resources/CoinsCount", "\"\\ud800\"", 5, 0, 2)]
    [InlineData("Resources/TicketsCount", "1.5", 5, 70, 0)]
    [InlineData("Purchases/NoAdsPurchased", "\"maybe\"", 5, 70, 2)]
    public void AValueThatCannotBeReadCountsAsAbsentAndTheRestLoads(
        string path, string json, int level, int coins, int tickets)
    {
        using var game = TestGame.Start(
            new GameSetup { Level = 5, Coins = 70, Tickets = 2, Record = { [path] = json } });
        game.Run(1);

        Assert.Equal((level, coins, tickets), (game.Manager.gameData.LevelForView, game.Coins, game.Tickets));
        Assert.Contains($"\"{Path.GetFileName(path)}\"", Assert.Single(game.Logged.Warnings));
        // Loading must leave the unreadable text as it was and not overwrite it with a default.
        Assert.Equal(json, game.Stored(path));
    }

    [Fact]
    public void AReceiverThatThrowsMakesTheWholePassRunAgainAndOneThatIsInactiveGetsNothing()
    {
        // The shaky receiver throws on passes one and two and succeeds on the third. The steady
        // one never throws yet also sees three passes, which shows that the pass is repeated for
        // all active receivers and not just for the one that failed.
        Receiver steady = new(failures: 0), shaky = new(failures: 2), inactive = new(failures: 0);
        var scene = new Scene("Game", root =>
        {
            GameScene.Build(root);
            root.AddChild("Steady").Add(steady);
            root.AddChild("Shaky").Add(shaky);
            root.AddChild("Inactive").Add(inactive).Object.SetActive(false);
        });
        using var game = TestGame.Launch(
            new GameSetup { Tickets = 2, Options = options => options with { Scenes = [options.Scenes[0], scene] } });
        game.Logged.Expect("not yet");

        game.Run(1);

        Assert.Equal([2, 2, 2], steady.TicketsSeen);
        Assert.Equal([2, 2, 2], shaky.TicketsSeen);
        Assert.Empty(inactive.TicketsSeen);
    }

    [Fact]
    public void AWriteThatFailsIsLoggedAndTheNextOneMendsIt()
    {
        using var game = TestGame.Start(new GameSetup { Coins = 70 });
        var coins = game.Find<CoinsController>();

        // With query_only on, SQLite refuses writes but still answers reads, so Stored can show
        // that the old 70 is in place while the game already counts 75.
        game.Data.Database.Execute("PRAGMA query_only = ON");
        coins.IncreaseCoinsCount(5);
        game.Step();
        Assert.Contains("CoinsCount", Assert.Single(game.Logged.Errors));
        Assert.Equal((75, "70"), (game.Coins, game.Stored("Resources/CoinsCount")));

        game.Data.Database.Execute("PRAGMA query_only = OFF");
        // A write carries the whole balance and not the difference. That is why 80 is stored and
        // the 5 lost earlier are included.
        coins.IncreaseCoinsCount(5);
        Assert.Equal("80", game.Stored("Resources/CoinsCount"));
    }

    [Fact]
    public void TheResetReplacesTheWholeRecordButNotTheRunningGame()
    {
        using var game = TestGame.Start(new GameSetup { Level = 5, Coins = 70, Record = { ["Other"] = "1" } });

        FirebaseController.Instance.FirebaseRealtimeDB.ResetFirebaseDatabase();

        // The seeded "Other" key must be gone, so the reset replaces the record and does not merge
        // into it. Ordinal sorting makes the comparison independent of row order and culture.
        Assert.Equal(
            [
                "ExtraLevelCount=0", "LevelNumber=0", "Purchases/ClearPathPackPurchased=false",
                "Purchases/CoinBonanzaPackPurchased=false", "Purchases/NoAdsPurchased=false",
                "Resources/CoinsCount=0", "Resources/TicketsCount=0",
            ],
            game.Record.Select(row => $"{row.Key}={row.Value}").Order(StringComparer.Ordinal));
        Assert.Equal((5, 70), (game.Manager.gameData.Level, game.Coins));
    }

    /// <summary>
    /// Throws on its first calls, as many as failures says, and accepts later ones.
    /// </summary>
    private sealed class Receiver(int failures) : Component, IDataBaseUpdatable
    {
        public List<int?> TicketsSeen { get; } = [];

        public DataUpdatableType Type => DataUpdatableType.Resources;

        public void UpdateDataBase(DataSnapshot snapshot)
        {
            // Recorded before the throw, so that failed passes are counted too; the count also
            // decides when to stop failing.
            TicketsSeen.Add(snapshot.ReadInt("TicketsCount"));
            if (TicketsSeen.Count <= failures)
            {
                throw new InvalidOperationException("not yet");
            }
        }
    }
}
