/*
 * Checks the pieces that clear others: bombs, written as a star, and double arrows, written as
 * capital letters. Each test taps one, lets the board come to rest, and compares what is left with
 * the counter. Others tap a second piece while the first is at work, since a piece reached from
 * two sides must be counted once. The rest look at slow frames, at hit obstacles and at how the
 * board turns and recentres afterwards.
 */
using Drellwick.Puzzle.Board;
using static Drellwick.Puzzle.Tests.Board.BoardSteps;

namespace Drellwick.Puzzle.Tests.Board;

public class SpecialPieceTests
{
    /// <summary>
    /// In "R l D / u . l / u . #" the R takes the l and hits D, which clears its column, so two u
    /// are left and no obstacle. In "* * u" the second bomb is taken without going off, so the u
    /// stays. A double arrow caught in a blast does set off, and so does a bomb hit by a double
    /// arrow.
    /// </summary>
    [Theory]
    [InlineData("R l # l / u u u u", 4, 0)]
    [InlineData("R . l / u # .", 1, 1)]
    [InlineData("R l D / u . l / u . #", 2, 0)]
    [InlineData("R . * / . . u / . . u", 1, 0)]
    [InlineData("R . L / . u .", 1, 0)]
    [InlineData("* u u / # u .", 1, 0)]
    [InlineData("* * u", 1, 0)]
    [InlineData("* . * | . . . / . * .", 1, 0)]
    [InlineData("* | . | u", 1, 0)]
    [InlineData("* D . / . . . / . l u", 1, 0)]
    public void ASpecialPieceTakesWhatIsInItsReachForNoMoveAndTheBoardTurnsAgain(string cells, int left, int obstacles)
    {
        using var game = TestGame.AtLevel(cells);
        mark.OnMoveUsed += () => Assert.Fail("A move was used.");

        game.Tap(game.Cube(0));
        game.RunUntilStill();

        Assert.Equal((left, obstacles), (game.PiecesLeft, game.Board.LevelObstacles.Count));
        // LevelCubes holds the obstacles too, while PiecesLeft leaves them out.
        Assert.Equal(left + obstacles, game.Board.LevelCubes.Count);
        game.AssertOnTheirCells();
        Assert.True(game.Turns());
    }

    [Theory]
    [InlineData(0.7f)]
    [InlineData(1f)]
    public void ABlastTakesExactlyTheNeighbouringCellsOneAFrame(float rate)
    {
        // The bomb lies in a corner with seven filled neighbours, and the three far cubes are two
        // cells away along each axis. The smaller rate checks that the reach shrinks with the
        // board.
        using var game = TestGame.AtLevel("* u u / u u . / u . . | u u . / u u . / . . . | u . .", rate: rate);
        var far = new[] { game.Cube(2), game.Cube(0, 2), game.Cube(0, 0, 2) };

        game.Tap(game.Cube(0));
        game.Step(4);
        // One impact a frame: four after four frames, and eight in the end for the bomb and its
        // seven neighbours.
        Assert.Equal(4, game.Devices.Impacts.Count);
        game.RunUntilStill();

        Assert.Equal(far, game.Board.LevelCubes);
        Assert.Equal(Enumerable.Repeat(ImpactStrength.Medium, 8), game.Devices.Impacts);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 2)]
    public void OnABonusLevelABombIsCountedAtItsTap(bool isBonus, int leftAtTheTap)
    {
        using var game = TestGame.AtLevel("* u u", isBonus: isBonus);

        game.Tap(game.Cube(0));
        Assert.Equal(leftAtTheTap, game.PiecesLeft);

        // Both kinds of level end alike: the bomb and its neighbour are gone and the far cube is
        // left.
        game.RunUntilStill();
        Assert.Equal(1, game.PiecesLeft);
    }

    [Theory]
    [InlineData("* u * . u / u u u . . | u u u / u u u", 2, 0)]
    [InlineData("* u . . u / u d . . . | u u / u u", 1, 1)]
    [InlineData("R u u . . / u * u . d | u u u / u u u", 1, 1)]
    public void PiecesThatTwoThingsReachForAreCountedOnce(string cells, int secondColumn, int secondRow)
    {
        // Shifting the second tap by 0 to 7 frames lets the two clearings overlap at different
        // stages.
        for (var framesBetween = 0; framesBetween < 8; framesBetween++)
        {
            using var game = TestGame.AtLevel(cells, rate: 0.8f);
            var second = PixelOf(game.Cube(secondColumn, secondRow));

            game.Tap(game.Cube(0));
            game.Step(framesBetween);
            game.TapAt(second);
            game.RunUntilStill();

            // A piece counted twice would put the counter below the number of pieces on the board.
            Assert.Equal(game.Board.LevelCubes.Count, game.PiecesLeft);
            Assert.InRange(game.PiecesLeft, 1, 8);
        }
    }

    [Fact]
    public void ADoubleArrowSkipsNothingOnSlowFrames()
    {
        using var game = TestGame.AtLevel("R l l l l l l l l l / u . . . . . . . . .", rate: 0.55f);

        game.Tap(game.Cube(0));
        // Two seconds in long frames, in which the arrow covers more ground at a time. All nine
        // cubes of its row must still go, leaving the u below.
        game.Step(20, secondsEach: 0.1f);

        Assert.Equal(1, game.PiecesLeft);
    }

    [Fact]
    public void AnObstacleThatADoubleArrowHasHitIsNotSeenAndBlocksNothing()
    {
        using var game = TestGame.AtLevel("R # / f .");
        var (obstacle, cube) = (game.Cube(1), game.Cube(0, 1));

        game.Tap(game.Cube(0));
        game.RunUntilStill();
        var drawn = game.World.Stage.Meshes.Members.ToArray();
        // The meshes hang below their piece, so each is traced up to the piece it belongs to.
        Assert.DoesNotContain(drawn, mesh => mesh.Object.GetAbove<Piece>() == obstacle);

        game.Tap(cube);
        game.RunUntilStill();
        Assert.Equal(0, game.PiecesLeft);
    }

    [Fact]
    public void WhenADoubleArrowMissesACubeTheBoardTurnsAtOnceAndRecentresAfterTheNextPress()
    {
        using var game = TestGame.AtLevel("R . . . . . . u / u u . . . . . .", rate: 0.7f);
        game.Tap(game.Cube(0));
        // The arrow's only target leaves before the arrow gets there, so it hits nothing.
        game.Tap(game.Cube(7));
        game.RunUntilStill();
        Assert.True(game.Board.centerDelay);

        // Turns presses on the sky, and that press also lets the delayed recentring go ahead.
        Assert.True(game.Turns());
        game.Run(2.3f);

        AssertNear(Vector3.Zero, game.Cube(0, 1).Transform.Position + game.Cube(1, 1).Transform.Position);
    }
}
