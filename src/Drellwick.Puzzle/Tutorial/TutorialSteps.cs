using Drellwick.Puzzle.Board;
using Drellwick.Puzzle.Levels;

namespace Drellwick.Puzzle.Tutorial;

/// <summary>The steps that a level file can note on a piece, and the components that they put on it.</summary>
internal static class TutorialSteps
{
    public const string Tapping = "tut_0";
    public const string FirstBlocker = "tut_1_1";
    public const string SecondBlocker = "tut_1_3";
    public const string EarlyTwoArrows = "tut_6";
    public const string TwoArrows = "tut_11";
    public const string Bomb = "tut_16";
    public const string DoubleArrow = "tut_20";

    /// <summary>The piece's step exists, and is one for its kind.</summary>
    public static bool Suits(PiecePlan piece) => piece.Step switch
    {
        Tapping or FirstBlocker or SecondBlocker => piece.Kind == PieceKind.Cube,
        EarlyTwoArrows or TwoArrows => piece.Arrows.Count == 2,
        Bomb => piece.Kind == PieceKind.Bomb,
        DoubleArrow => piece.Kind == PieceKind.DoubleArrow,
        _ => false,
    };

    public static void Add(Piece piece, string? step)
    {
        TutorialStep[] components = step switch
        {
            FirstBlocker => [new tut_1_1([.. piece.Tappables])],
            SecondBlocker => [new tut_1_3([.. piece.Tappables])],
            EarlyTwoArrows => [new tut_6_1(MarksOfArrow(piece, 0)), new tut_6_2(MarksOfArrow(piece, 1))],
            TwoArrows => [new tut_11_1(MarksOfArrow(piece, 0)), new tut_11_2(MarksOfArrow(piece, 1))],
            Bomb => [new tut_16(piece.Tappables.OfType<BoomCube>().Single())],
            DoubleArrow => [new tut_20(piece.Tappables.OfType<DoubleArrowMark>().Single())],
            _ => [],
        };
        Array.ForEach(components, each => piece.Object.Add(each));
    }

    /// <summary>The marks on all the faces that carry a cube's first (0) or second (1) arrow.</summary>
    public static Tappable[] MarksOfArrow(Piece cube, int arrow)
    {
        mark[] marks = [.. cube.Tappables.OfType<mark>()];
        return [.. marks.Where(each => each.Aim.Heading == marks[arrow].Aim.Heading)];
    }
}
