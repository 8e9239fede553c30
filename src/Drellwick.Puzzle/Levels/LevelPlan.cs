namespace Drellwick.Puzzle.Levels;

/// <summary>A level as its file describes it.</summary>
/// <param name="Rate">The scale of the board.</param>
/// <param name="Rotation">The board's Euler angles at the start.</param>
public sealed record LevelPlan(
    string Name, float Rate, Vector3 Rotation, bool IsBonus, IReadOnlyList<PiecePlan> Pieces);

public enum PieceKind
{
    Cube,
    DoubleArrow,
    Bomb,
    Obstacle,
}

/// <param name="Column">From the left, from 0.</param>
/// <param name="Row">From the top, from 0.</param>
/// <param name="Layer">From the front, from 0.</param>
/// <param name="Arrows">None, one, or for a plain cube two at right angles.</param>
/// <param name="Step">The tutorial step that points at the piece, if one does.</param>
public sealed record PiecePlan(
    int Column, int Row, int Layer, PieceKind Kind, IReadOnlyList<Vector3> Arrows, Color Color, string? Step)
{
    /// <summary>The cell along the board's axes.</summary>
    public Vector3 Cell => new(Column, -Row, Layer);

    public string Name => NameOf(Column, Row, Layer);

    /// <summary>The name of the object that is built for the piece in a cell.</summary>
    public static string NameOf(int column, int row, int layer) => $"Piece {column} {row} {layer}";
}
