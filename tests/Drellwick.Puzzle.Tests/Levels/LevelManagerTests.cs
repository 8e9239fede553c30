/*
 * Plays whole rounds through TestGame to check what a level does around the puzzle itself. One
 * test follows the pieces from their scatter points to their cells, the other compares a bonus
 * level with an ordinary one played after it in the same world.
 */
using Drellwick.Puzzle.Tests.Board;
using Drellwick.UiKit;
using static Drellwick.Puzzle.Tests.Board.BoardSteps;

namespace Drellwick.Puzzle.Tests.Levels;

public class LevelManagerTests
{
    [Fact]
    public void PiecesRallyInFromTheScatterPointsAndOnlyThenCanBePlayed()
    {
        using var game = TestGame.AtLevel("l l / l l");

        game.RestartRound();
        // Scatter points are used from the end of the list. Scaling by ten before rounding
        // compares positions to a tenth of a unit.
        Assert.Equal(
            game.Levels.RandomPositions.Reverse().Take(4).Select(point => Vector3.Round(point.Position * 10)),
            game.Board.cubes.Select(cube => Vector3.Round(cube.Transform.Position * 10)));

        // This tap comes while the pieces are still on their way, so it must have no effect.
        game.Run(0.8f);
        game.Tap(game.Cube(0));
        Assert.False(game.Turns());

        game.Run(0.2f);
        AssertNear(new Vector3(-0.8f, 0.8f, 0), game.Cube(0).Transform.Position);
        game.AssertOnTheirCells();
        Assert.True(game.Turns());
    }

    [Fact]
    public void ABonusLevelHasItsOwnSkyAndCaptionAndTheNextLevelDoesNot()
    {
        using var game = TestGame.AtLevel(10);
        Assert.Equal(Palette.BonusSky, game.World.Stage.Backdrop!.Sky);
        Assert.True(game.Shows("BONUS LEVEL"));

        game.WinLevel();
        game.RunUntil(() => game.Reachable("Get only") is not null);
        Assert.True(game.Shows("BONUS LEVEL"));

        game.Manager.gameData.Level = 12;
        game.RestartRound();
        game.WinLevel();
        game.RunUntil(() => game.Shows("LEVEL COMPLETE"));

        Assert.Equal(Palette.Sky, game.World.Stage.Backdrop.Sky);
        Assert.False(game.Shows("BONUS LEVEL"));
    }
}
