namespace Drellwick.Puzzle.Board;

/// <summary>Works out how far to move what is left of a board, so that it turns about its middle.</summary>
internal static class Centring
{
    /// <summary>What lies within so many world units of the pivot is in view however the board is turned.</summary>
    private const float ViewRadius = 5.2f;

    private const int Steps = 20;

    /// <summary>
    /// The move that brings the cells' mean to the pivot. The mean of a lopsided remainder is far from its lone
    /// pieces, so the move stops short where it would swing one of them out of view.
    /// </summary>
    /// <param name="cells">From the pivot, in the board's own units; at least one.</param>
    /// <param name="rate">The scale of the board.</param>
    public static Vector3 MoveFor(Vector3[] cells, float rate)
    {
        var newCenter = cells.Aggregate(Vector3.Add) / cells.Length;
        var room = MathF.Max(ViewRadius / rate, Reach(cells, Vector3.Zero));
        return Enumerable.Range(0, Steps)
            .Select(step => -newCenter * (Steps - step) / Steps)
            .FirstOrDefault(move => Reach(cells, move) <= room, Vector3.Zero);
    }

    /// <summary>From the pivot to the farthest corner of any cell, after a move.</summary>
    private static float Reach(Vector3[] cells, Vector3 move) =>
        cells.Max(cell => (Vector3.Abs(cell + move) + new Vector3(Piece.CellSize / 2)).Length());
}
