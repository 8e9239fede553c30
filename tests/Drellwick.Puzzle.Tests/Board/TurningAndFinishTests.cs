/*
 * Plays whole games through TestGame to check how drags turn the board and what follows the last
 * cube. Levels come from a text sketch or a level number. A test then acts through the pointer,
 * taps or ClearBoard, lets simulated time pass with Run, Step or RunUntil, and reads positions,
 * sounds and outcomes. The timing tests stop just before and just after an expected moment, so
 * both a change that is too early and one that is too late fail.
 */
using Drellwick.Puzzle.Board;
using static Drellwick.Puzzle.Tests.Board.BoardSteps;

namespace Drellwick.Puzzle.Tests.Board;

public class TurningAndFinishTests
{
    /// <summary>
    /// The play column is 9/16 of the window height: 540 for 960, and 1080 for 1920 even though
    /// that window is 3000 wide. At 400 degrees a column, 90 degrees take 0.225 of it, which is
    /// 121.5 and 243 pixels.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 121.5f)]
    [InlineData(3000, 1920, 243)]
    public void ADragAcrossThePlayColumnIsFourHundredDegreesInAWindowOfAnySize(int width, int height, float quarterTurn)
    {
        using var game = TestGame.AtLevel("f | b");
        game.Screen.Resize(width, height);

        game.Drag(OpenSky, OpenSky + new Vector2(quarterTurn, 0));
        AssertNear(new Vector3(0.8f, 0, 0), game.Cube(0).Transform.Position);

        // Undoes the first drag, so that the vertical one is measured from the starting position
        // and not on top of a turned board.
        game.Drag(OpenSky, OpenSky - new Vector2(quarterTurn, 0));
        game.Drag(OpenSky, OpenSky + new Vector2(0, quarterTurn));
        AssertNear(new Vector3(0, 0.8f, 0), game.Cube(0).Transform.Position);
    }

    [Fact]
    public void ALopsidedRemainderIsCentredOnlyAsFarAsKeepsItsLoneCubeInView()
    {
        using var game = TestGame.AtLevel("u . . . . . . u / u . . . . . . u / u . . . . . . u", rate: 0.7f);
        var lone = game.Cube(7, 2);
        var before = lone.Transform.Position.X;

        // Leaves three cubes in the left column and one far right. Centring on what remains shifts
        // the board to the right, which pushes the lone cube towards the edge of the view.
        foreach (var cube in new[] { game.Cube(7), game.Cube(7, 1) })
        {
            game.Tap(cube);
            game.RunUntilStill();
        }

        Assert.True(lone.Transform.Position.X > before);
        game.AssertFitsTheViewHoweverTurned();
    }

    [Fact]
    public void TurningTheLargestLevelMakesNoGarbage()
    {
        using var game = TestGame.AtLevel(49, new GameSetup { Record = { ["Purchases/NoAdsPurchased"] = "true" } });
        game.World.Pointer.ReportPress(OpenSky);
        game.Run(10);
        // Taken only after ten seconds of play, so that start-up allocations are not counted. The
        // comparison is exact: a single object allocated on this thread, even by the loop below,
        // fails the test.
        var before = (game.Board.Transform.Rotation, Bytes: GC.GetAllocatedBytesForCurrentThread());

        for (var frame = 0; frame < 600; frame++)
        {
            game.World.Pointer.ReportMove(OpenSky + new Vector2(frame / 2f, 0));
            game.Step();
        }

        Assert.Equal(before.Bytes, GC.GetAllocatedBytesForCurrentThread());
        Assert.NotEqual(before.Rotation, game.Board.Transform.Rotation);
    }

    [Fact]
    public void TheLastCubeClearsTheObstaclesMovesTheCameraInAndLeadsToTheWin()
    {
        using var game = TestGame.AtLevel("l #");
        var (obstacle, outcomes) = (game.Cube(1), game.WatchOutcomes());

        game.ClearBoard();
        // FinalCube must appear between 1.9 and 2.1 seconds after the board is cleared, and
        // exactly one win must follow within another 1.5.
        game.Run(1.9f);

        Assert.False(obstacle.IsAlive);
        Assert.Single(game.Devices.Sounds, "confetti");
        AssertNear(new Vector3(0, 0, -6.64f), Camera.Main.Transform.Position);
        Assert.Null(game.World.Scenes.FindNamed("FinalCube"));

        game.Run(0.2f);
        AssertNear(new Vector3(0, -2.16f, 0), game.World.Scenes.FindNamed("FinalCube")!.Transform.Position);
        game.RunUntil(() => outcomes is [true], limitSeconds: 1.5f);
    }

    [Fact]
    public void ABonusLevelIsWonTwoSecondsAfterItsLastCubeWithoutTheBowl()
    {
        using var game = TestGame.AtLevel("l", isBonus: true);
        var outcomes = game.WatchOutcomes();

        game.ClearBoard();
        game.Run(1.9f);
        Assert.False(game.Manager.IsGameOver);

        game.Run(0.2f);
        Assert.Equal([true], outcomes);
        AssertNear(new Vector3(0, 0, -17.2f), Camera.Main.Transform.Position);

        var fireworks = game.Levels.bonusParticle!;
        game.Manager.Publish(ManagerEvents.BtnClick_Continue);
        Assert.True(fireworks.IsGoing);
        Assert.Equal(1, game.Manager.gameData.levelCounter);
    }

    [Fact]
    public void ARestartDuringTheFinaleStopsTheCameraAndTheWin()
    {
        using var game = TestGame.AtLevel("l");
        game.ClearBoard();
        game.Run(0.3f);

        game.RestartRound();
        game.Run(5);

        // Five seconds outlast the whole finale, so a camera move or win left over from before the
        // restart would show here. A finishCounter of 1 matches the one cube of the fresh level.
        AssertNear(new Vector3(0, 0, -17.2f), Camera.Main.Transform.Position);
        Assert.False(game.Manager.IsGameOver);
        Assert.Equal(1, Assert.Single(game.World.Scenes.FindAll<turnableObject>()).finishCounter);
    }
}
