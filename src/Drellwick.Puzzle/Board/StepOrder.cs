namespace Drellwick.Puzzle.Board;

/// <summary>The order in which the board's components take their steps within a frame.</summary>
internal static class StepOrder
{
    public const int Taps = 0;

    /// <summary>A bomb that went off first would uncover the face behind it to the same tap.</summary>
    public const int Bombs = 1;

    /// <summary>A blocked mark is pressed only from its tap until its ray, so the tutorial looks in between.</summary>
    public const int Tutorial = 2;

    public const int Rays = 3;
    public const int Board = 4;
}
