namespace Drellwick.Puzzle.Board;

/// <summary>The physics layers of the board, and which of them each kind of query sees.</summary>
public static class Layers
{
    public const int Mark = 8;
    public const int MarkControl = 9;
    public const int Cube = 10;
    public const int Bounds = 14;
    public const int Obstacle = 21;
    public const int Boom = 22;
    public const int BoomChild = 23;

    public static readonly LayerMask Marks = LayerMask.Of(Mark, MarkControl);
    public static readonly LayerMask MarksAndBombs = LayerMask.Of(Mark, MarkControl, Boom);
    public static readonly LayerMask CubesAndObstacles = LayerMask.Of(Cube, Obstacle);
    public static readonly LayerMask Pieces = LayerMask.Of(Cube, Obstacle, Boom);
    public static readonly LayerMask EndsOfAPath = LayerMask.Of(Cube, Bounds, Obstacle, Boom, BoomChild);
}

public static class Tags
{
    public const string Bounds = "bounds";

    /// <summary>The body of a double arrow.</summary>
    public const string TwoArrowMark = "twoArrowMark";
}
