/*
 * Checks what a tap on a cube's face does: the cube leaves, or slides up to its blocker and back.
 * Each test writes its level as text, picks cubes by column, row and layer, taps them and runs the
 * clock. It then reads positions, PiecesLeft, the moves counted through mark.OnMoveUsed, and the
 * sounds and impacts recorded by the devices. Several tests act again while a cube is still
 * moving, because that is when a face could stay locked or a cube could miss its cell.
 */
using Drellwick.Puzzle.Board;
using static Drellwick.Puzzle.Tests.Board.BoardSteps;

namespace Drellwick.Puzzle.Tests.Board;

public class MarkTests
{
    [Fact]
    public void AFreeCubeLeavesAtOnceIsCountedAMomentLaterAndIsGoneAfterFiveSeconds()
    {
        using var game = TestGame.AtLevel("l l l");
        var (cube, moves) = (game.Cube(0), 0);
        mark.OnMoveUsed += () => moves++;

        game.Tap(cube);
        game.Run(0.3f);
        // After 0.3 seconds the cube is well away but still counted; the count falls by 0.5
        // seconds.
        Assert.True(cube.Transform.Position is { X: < -5, Y: 0, Z: 0 });
        Assert.Equal(3, game.PiecesLeft);

        game.Run(0.2f);
        Assert.Equal((2, 1), (game.PiecesLeft, moves));
        Assert.Equal(["cube-move"], game.Devices.Sounds);
        Assert.Equal([ImpactStrength.Medium], game.Devices.Impacts);
        // Two cubes whose positions add up to zero lie evenly around the origin, so the board has
        // recentred on those that are left.
        AssertNear(Vector3.Zero, game.Cube(1).Transform.Position + game.Cube(2).Transform.Position);

        // This makes 5.1 seconds since the tap.
        game.Run(4.6f);
        Assert.False(cube.IsAlive);
    }

    /// <summary>
    /// The lock lasts 0.075 seconds plus 0.15 for each free cell: 1 gives 0.225 and 3 gives 0.525.
    /// With no free cell the bump takes 0.4.
    /// </summary>
    [Theory]
    [InlineData("r l", 1f, 0, 0.4f, true)]
    [InlineData("r . l", 1f, 1, 0.225f, true)]
    [InlineData("r . . . L", 0.6f, 3, 0.525f, true)]
    [InlineData("r #", 1f, 0, 0.4f, false)]
    [InlineData("r . . *", 0.8f, 2, 0.375f, false)]
    public void ABlockedCubeSlidesUpToItsBlockerAndBackForOneMove(
        string cells, float rate, int freeCells, float lockedSeconds, bool isBlockedByACube)
    {
        using var game = TestGame.AtLevel(cells, rate: rate);
        var (cube, moves, farthest, flashed) = (game.Cube(0), 0, 0f, false);
        var (home, face) = (cube.Transform.Position, cube.Face(Directions.Front));
        var paint = cube.Object.FindChild("Cubet")!.Require<MeshRenderer>().Material;
        var color = paint.Color;
        mark.OnMoveUsed += () => moves++;

        game.Tap(cube);
        game.Step();
        var bumpedAt = game.World.Clock.Time;
        // The limit of one second keeps a cube that never unlocks from hanging the test; the range
        // check below then fails.
        while (!face.pressible && game.World.Clock.Time < bumpedAt + 1)
        {
            Assert.False(game.Board.canTurn);
            farthest = MathF.Max(farthest, cube.Transform.Position.X - home.X);
            flashed |= paint.Color == new Color(1, 0, 0);
            game.Step();
        }

        Assert.InRange(game.World.Clock.Time - bumpedAt, lockedSeconds - 0.01, lockedSeconds + 0.05);
        // A cell measures 1.6 before scaling, so three free cells at rate 0.6 give 3 * 1.6 * 0.6 =
        // 2.88.
        Assert.Equal(freeCells * 1.6f * rate, farthest, 0.01f);
        AssertNear(home, cube.Transform.Position);
        Assert.Equal((1, isBlockedByACube), (moves, flashed));
        Assert.Equal(isBlockedByACube ? ["cube-blocked"] : [], game.Devices.Sounds);
        Assert.Equal([ImpactStrength.Heavy], game.Devices.Impacts);
        Assert.True(game.Turns());

        // The colour may come back later than the lock ends, so it gets half a second more.
        game.Run(0.5f);
        Assert.Equal(color, paint.Color);
    }

    /// <summary>
    /// The last three numbers give the way in the board's own space, before it is turned. A dot
    /// means towards the viewer, a cross away from the viewer. The cube "ru" goes right or up,
    /// depending on the face that is tapped.
    /// </summary>
    [Theory]
    [InlineData("r", 0, 0, "mark-arrow", 1, 0, 0)]
    [InlineData("d", 180, 0, "mark-arrow", 0, -1, 0)]
    [InlineData("b", 0, -90, "mark-arrow", 0, 0, 1)]
    [InlineData("f", 0, 0, "mark-dot", 0, 0, -1)]
    [InlineData("r", 90, 0, "mark-cross", 1, 0, 0)]
    [InlineData("ru", 0, 0, "mark-arrow", 1, 0, 0)]
    [InlineData("ru", 180, 0, "mark-arrow", 0, 1, 0)]
    [InlineData("ru", -90, 0, "mark-dot", 1, 0, 0)]
    [InlineData("ru", 0, -90, "mark-dot", 0, 1, 0)]
    public void AFaceShowsWhereItsTapSendsTheCube(string cell, int right, int up, string picture, int x, int y, int z)
    {
        using var game = TestGame.AtLevel(cell);
        var cube = game.Cube(0);
        game.Turn(right, up);
        var way = Vector3.Transform(new Vector3(x, y, z), game.Board.Transform.Rotation);
        // The camera looks along positive Z, so the glyph with the smallest Z is the one in front.
        var seen = game.World.Stage.Sprites.Members.ToArray().MinBy(glyph => glyph.Transform.Position.Z)!;

        game.Tap(cube);
        game.Run(0.2f);

        Assert.Equal(picture, seen.Sprite.Name);
        AssertNear(Vector3.UnitZ, Vector3.Transform(Vector3.UnitZ, seen.Transform.Rotation));
        AssertNear(way, Vector3.Normalize(cube.Transform.Position));
        // A dot or a cross lies across the line of flight, so only an arrow has to point along it.
        if (picture == "mark-arrow")
        {
            AssertNear(way, seen.Transform.Right);
        }
    }

    [Fact]
    public void OnlyAPressAndAReleaseOnTheSameUncoveredFaceIsATap()
    {
        using var game = TestGame.AtLevel("u u # | . . u");

        // Each cube here is free to leave, so any of these three tries that counted as a tap would
        // lower the count. The last one aims at a cube hidden behind the obstacle.
        game.Drag(PixelOf(game.Cube(0)), PixelOf(game.Cube(1)), frames: 0);
        game.Drag(OpenSky, PixelOf(game.Cube(0)), frames: 0);
        game.Tap(game.Cube(2, 0, 1));
        game.RunUntilStill();

        Assert.Equal(3, game.PiecesLeft);
    }

    [Fact]
    public void ACubeThatIsLeavingBlocksNothing()
    {
        using var game = TestGame.AtLevel("l l l");

        game.Tap(game.Cube(0));
        // This cube's way leads through the cell of the first, which has only just begun to leave.
        game.Tap(game.Cube(1));
        game.RunUntilStill();

        Assert.Equal(1, game.PiecesLeft);
    }

    [Fact]
    public void ACubeEndsOnItsCellWhenTheBoardRecentresAndTurnsDuringItsSlide()
    {
        using var game = TestGame.AtLevel("r . . . . l / d . . . . .", rate: 0.8f);

        game.Tap(game.Cube(0));
        // This cube flies off, which makes the board recentre while the first cube is still
        // sliding over four empty cells.
        game.Tap(game.Cube(0, 1));
        game.RunUntil(() => game.Board.canTurn);
        game.Turn(right: 40, up: 25);
        // Proves that the turn came while something was still moving; otherwise the test would
        // show nothing.
        Assert.False(game.Board.IsStill);
        game.RunUntilStill();

        game.AssertOnTheirCells();
        AssertNear(Vector3.Zero, game.Cube(0).Transform.Position + game.Cube(5).Transform.Position);
    }

    [Fact]
    public void AFaceIsPlayableAgainWhenAnotherFaceOfItsCubeWasTappedDuringItsBump()
    {
        using var game = TestGame.AtLevel("r u");
        game.Turn(right: 0, up: -40);
        var (front, top) = (game.Cube(0).Face(Directions.Front), game.Cube(0).Face(Directions.Up));

        game.Tap(front);
        // A bump with no free cell locks for 0.4 seconds, so the second tap falls within the first
        // bump.
        game.Run(0.15f);
        game.Tap(top);
        game.RunUntilStill();
        Assert.Equal(["cube-blocked", "cube-blocked"], game.Devices.Sounds);

        game.Tap(game.Cube(1));
        game.RunUntilStill();
        // With the neighbour gone the cube can leave, but only if its front face was unlocked
        // after the two bumps.
        game.Tap(front);
        game.RunUntilStill();
        Assert.Equal(0, game.PiecesLeft);
    }

    [Theory]
    [InlineData("r u *")]
    [InlineData("r . . u *")]
    public void ACubeIsPlayableAgainWhenItsBlockerIsBlastedDuringTheBump(string cells)
    {
        using var game = TestGame.AtLevel(cells);

        game.Tap(game.Cube(0));
        // The bomb is the last piece in both levels. It takes the blocker while the first cube is
        // still bumping against it.
        game.Tap(game.Board.cubes[^1]);
        game.RunUntilStill();
        game.Tap(game.Cube(0));
        game.RunUntilStill();

        Assert.Equal(0, game.PiecesLeft);
    }
}
