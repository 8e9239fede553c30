/*
 * Plays the real levels through the pointer and checks that they can be won and fit on the screen.
 * One test clears each level with an automatic player, the other measures the edges of four boards
 * in pixels.
 */
using Drellwick.Puzzle.Board;
using Drellwick.Puzzle.Tests.Board;

namespace Drellwick.Puzzle.Tests.Levels;

public class ShippedLevelsTests
{
    /// <summary>The fifty levels, and the one that is played again after them.</summary>
    public static TheoryData<int> Indexes => [.. Enumerable.Range(0, 51)];

    [Theory]
    [MemberData(nameof(Indexes))]
    public void ALevelIsWonThroughThePointerWithinItsMoveLimitAndNeverLeavesTheView(int index)
    {
        using var game = TestGame.AtLevel(index);
        var outcomes = game.WatchOutcomes();
        mark.OnMoveUsed += game.AssertFitsTheViewHoweverTurned;

        // Even a player who takes no short cut through bombs and double arrows has moves enough.
        new BoardPlayer(game) { PrefersPlainCubes = true }.ClearBoard();
        // The last move does not end the game at once, so the test waits before it reads the
        // outcomes.
        game.RunUntil(() => game.Manager.IsGameOver);

        Assert.Equal([true], outcomes);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(20)]
    [InlineData(46)]
    [InlineData(49)]
    public void ATallBoardOpensBetweenTheMoveCountAndThePlayButton(int index)
    {
        // Pixels count upwards from the bottom, so the button has the lower value.
        const float playButtonTop = 259;
        const float moveCountBottom = 754;
        using var game = TestGame.AtLevel(index);
        // Piece positions are cell middles, so half a scaled cell is added both ways to reach the
        // outer edges.
        var halfCell = Vector3.UnitY * game.Board.Transform.LocalScale.Y * Piece.CellSize / 2;

        var edges = game.Levels.level_Actor.cubes.Select(piece => piece.Transform.Position)
            .SelectMany(middle => new[] { middle - halfCell, middle + halfCell });

        Assert.All(edges, edge => Assert.InRange(Camera.Main.ToPixel(edge).Y, playButtonTop, moveCountBottom));
    }
}
