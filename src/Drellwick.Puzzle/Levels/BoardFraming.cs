using Drellwick.Puzzle.Board;

namespace Drellwick.Puzzle.Levels;

/// <summary>Keeps a tall board's opening view between the move count and the Play button or the lesson.</summary>
internal static class BoardFraming
{
    // The edges of the free room, as heights over the camera for each unit of distance from it.
    private const float TopSlope = 0.32f;
    private const float BottomSlope = -0.23f;

    /// <summary>How far a tilted piece reaches up and down, in cells.</summary>
    private const float PieceReach = 0.6f;

    /// <summary>Raises the board as far as it needs, but never under the move count, which stays during play.</summary>
    public static void Lift(Transform board, IEnumerable<Piece> pieces)
    {
        var reach = PieceReach * Piece.CellSize * board.LocalScale.Y;
        var seen = pieces.Select(piece => piece.Transform.Position - LevelManager.CameraHome).ToList();
        var needed = seen.Max(place => (BottomSlope * place.Z) - (place.Y - reach));
        var headroom = seen.Min(place => (TopSlope * place.Z) - (place.Y + reach));
        board.LocalPosition = Vector3.UnitY * MathF.Max(0, MathF.Min(needed, headroom));
    }
}
