/*
 * Checks the end of a level, where jellies fall into a bowl before the win is declared. AtFinale
 * clears a wall of cubes and stops once the spawner exists, and the tests measure time from there.
 * They then step the simulation and watch births, touches, impacts and the win event. Two more
 * tests cover a restart in the middle and bonus levels, which have no bowl.
 */
using Drellwick.Puzzle.Finale;
using ManagerActorFramework;

namespace Drellwick.Puzzle.Tests.Finale;

public class FinaleTests
{
    /// <summary>
    /// The expected time between two jellies.
    /// </summary>
    private const float SpawnSeconds = 0.15f;
    /// <summary>
    /// Events can be seen only at frame ends, so times are compared with two and a half frames of
    /// leeway.
    /// </summary>
    private const float Slack = 2.5f * TestWorld.FrameSeconds;

    /// <summary>
    /// The win is due at 0.15 times the smaller of 9 and the number of cubes, plus one second: 3
    /// cubes give 1.45, 8 give 2.2, and both 9 and 30 give 2.35.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1.15f)]
    [InlineData(3, 1, 1.45f)]
    [InlineData(4, 2, 2.2f)]
    [InlineData(3, 3, 2.35f)]
    [InlineData(5, 6, 2.35f)]
    public void AJellyFallsForEachCubeAndTheWinComesOnceASecondAfterTheNinthOrTheLast(
        int columns, int rows, float winSeconds)
    {
        using var game = AtFinale(columns, rows);
        var start = game.World.Clock.Time;
        double Now() => game.World.Clock.Time - start;
        List<double> wins = [];
        game.Levels.Subscribe(ManagerEvents.Level_Completed, _ => wins.Add(Now()), Priority.Medium);

        Dictionary<jelly, double> births = [];
        // Thirty jellies need 4.5 seconds, so seven leave time for a surplus jelly or a second win
        // to show up.
        while (Now() < 7)
        {
            game.Step();
            // TryAdd keeps the time of the first sighting when the same jelly is found again in
            // later frames.
            Jellies(game).ForEach(each => births.TryAdd(each, Now()));
        }

        Assert.Equal(columns * rows, births.Count);
        Assert.All(births.Values.Order(), (birth, i) => Assert.Equal((i + 1) * SpawnSeconds, birth, Slack));
        Assert.Equal(winSeconds, Assert.Single(wins), Slack);
        Assert.True(game.Manager.IsGameOver);
    }

    [Fact]
    public void AFullBowlSettlesIntoASleepingHeapOfSoundCubesInTheLevelsColoursUnderTheHeadings()
    {
        using var game = AtFinale(columns: 6, rows: 6);
        // All 36 drops must be due before the wait for sleep, because All is true for an empty
        // list and would also accept a pause between drops.
        game.Run(36 * SpawnSeconds);
        game.RunUntil(() => game.World.Scenes.FindAll<SoftBody>().All(body => body.IsAsleep), limitSeconds: 10);

        var jellies = Jellies(game);
        Assert.Equal(BowlSpawnCube.Capacity, jellies.Count);
        Assert.Equal(2, jellies.Select(each => each.SMRenderer.Material.Color).Distinct().Count());
        Assert.All(jellies, each =>
        {
            // Dividing by the window size turns pixels into fractions, so the bounds do not depend
            // on the resolution.
            var seen = Camera.Main.ToPixel(each.SMRenderer.Transform.Position) / game.Screen.Size;
            Assert.InRange(seen.X, 0.25f, 0.75f);
            Assert.InRange(1 - seen.Y, 0.26f, 0.5f);
            // The determinant is the change in volume: 1 is undeformed, near 0 is flattened and a
            // negative value is turned inside out.
            Assert.InRange(each.jellyBakedMesh.GetDeterminant(), 0.8f, 1.3f);
        });
    }

    [Fact]
    public void AJellyIsFeltOnTheBowlEveryTimeButOnOtherJelliesOnlyOnceAndNotInItsFirstSecond()
    {
        using var game = AtFinale(columns: 4, rows: 4);
        // Discards the impacts felt while the board was being cleared.
        game.Devices.Impacts.Clear();
        HashSet<jelly> seen = [];
        List<(jelly Jelly, string? Other, double Age)> touches = [];
        for (var frame = 0; frame < 400; frame++)
        {
            game.Step();
            // Add returns true only for a jelly not seen before, so each gets a single handler and
            // its own time of birth.
            foreach (var each in Jellies(game).Where(seen.Add))
            {
                var born = game.World.Clock.Time;
                each.Object.Require<SoftBody>().Touched +=
                    other => touches.Add((each, other.Tag, game.World.Clock.Time - born));
            }
        }

        // Counts jellies and not touches: each one that touched another jelly when older than the
        // given age counts once.
        int NudgedAfter(float age) =>
            touches.Where(touch => touch.Other == "finishCube" && touch.Age > age).DistinctBy(t => t.Jelly).Count();
        var landings = touches.Count(touch => touch.Other == "bowl");
        var felt = game.Devices.Impacts.Count(impact => impact == ImpactStrength.Medium);
        Assert.True(landings > 0 && NudgedAfter(1 + Slack) > 0);
        // What is left after the bowl landings are taken off are the nudges between jellies.
        // Touches close to the age of one second may fall on either side by a frame or so, so the
        // count must lie between the strict and the lenient reading.
        Assert.InRange(felt - landings, NudgedAfter(1 + Slack), NudgedAfter(1 - Slack));
    }

    [Fact]
    public void ARestartWhileTheBowlFillsLeavesNothingOfTheFinaleAndWinsNothing()
    {
        using var game = AtFinale(columns: 3, rows: 1);
        // Three cubes would win at 1.45 seconds, so the restart comes before the win, and the
        // three seconds after it pass the moment when it was due.
        game.Run(1);

        game.Manager.LevelFailed();
        game.Manager.GameStatus_Restart();
        game.Run(3);

        Assert.False(game.Manager.IsGameOver);
        Assert.Empty(Jellies(game));
        Assert.Equal(0, game.World.Stage.Emitters.Members.Length);
        Assert.Null(game.World.Scenes.FindNamed("Bowl"));
    }

    [Fact]
    public void ABonusLevelEndsWithATrophyAndNoBowl()
    {
        using var game = TestGame.AtLevel("u u", isBonus: true);

        game.WinLevel();
        game.Run(1);

        Assert.NotNull(game.World.Scenes.FindNamed("Trophy"));
        Assert.Null(game.World.Scenes.FindNamed("Bowl"));
        Assert.Empty(Jellies(game));
    }

    /// <summary>Clears a wall of free cubes in two colours, and stops as the spawner goes on.</summary>
    private static TestGame AtFinale(int columns, int rows)
    {
        // Colours alternate by column, so a wall needs at least two columns to hold both.
        var row = string.Join(' ', Enumerable.Range(0, columns).Select(i => i % 2 == 0 ? "f:pink" : "f:blue"));
        var game = TestGame.AtLevel(string.Join('/', Enumerable.Repeat(row, rows)));
        game.ClearBoard();
        game.RunUntil(() => game.World.Scenes.Find<BowlSpawnCube>() is not null);
        return game;
    }

    /// <summary>
    /// Builds a new list on each call, so a caller can go through it while the scene changes.
    /// </summary>
    private static List<jelly> Jellies(TestGame game) => [.. game.World.Scenes.FindAll<jelly>()];
}
