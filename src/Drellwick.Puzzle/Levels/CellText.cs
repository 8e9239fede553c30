/*
 * Turns one cell's text into a PiecePlan, or throws a FormatException that quotes the cell and its
 * place. Read splits the text at its colons, has ReadSymbol take kind and arrows from the first
 * part, and treats the rest as notes. The plan is made before its step is judged, since
 * TutorialSteps.Suits looks at the whole piece.
 */
using Drellwick.Puzzle.Board;
using Drellwick.Puzzle.Tutorial;
using Drellwick.UiKit;

namespace Drellwick.Puzzle.Levels;

/// <summary>
/// One cell of a level file: a symbol, then a colour and a tutorial step if it likes: <c>r:pink:tut_0</c>.
/// </summary>
internal readonly record struct CellText(string Text, int Column, int Row, int Layer)
{
    private static readonly Dictionary<char, Vector3> Arrows = new()
    {
        ['l'] = Directions.Left,
        ['r'] = Directions.Right,
        ['u'] = Directions.Up,
        ['d'] = Directions.Down,
        ['f'] = Directions.Front,
        ['b'] = Directions.Back,
    };

    private static readonly Dictionary<string, Color> Colors = new()
    {
        ["pink"] = Palette.CubePink,
        ["yellow"] = Palette.CubeYellow,
        ["green"] = Palette.CubeGreen,
        ["blue"] = Palette.CubeBlue,
        ["violet"] = Palette.CubeViolet,
        ["red"] = Color.Hex(0xf04a55),
        ["orange"] = Color.Hex(0xff8a3d),
        ["brown"] = Color.Hex(0xb5794f),
        ["white"] = Color.Hex(0xfaf6ff),
        ["teal"] = Color.Hex(0x2cc4cf),
        ["dark"] = Color.Hex(0x4a4478),
    };

    public PiecePlan Read()
    {
        var parts = Text.Split(':');
        var (kind, arrows) = ReadSymbol(parts[0]);
        var notes = parts[1..];

        // Without colours, a board is striped by its rows.
        var color = Palette.Cubes[Row % Palette.Cubes.Count];
        // A first note that is no known colour stays in the notes and is judged as a step, so
        // "r:tut_0" keeps its row's colour, while "r:pink:tut_0" leaves only "tut_0". The order
        // matters: "r:tut_0:pink" leaves two notes and throws below.
        if (notes is [var name, .. var rest] && Colors.TryGetValue(name, out var named))
        {
            (color, notes) = (named, rest);
        }

        var piece = new PiecePlan(Column, Row, Layer, kind, arrows, color, notes.FirstOrDefault());
        return notes is [] || (notes is [_] && TutorialSteps.Suits(piece))
            ? piece
            : throw Fault("has a note that is neither a colour nor a tutorial step for such a piece");
    }

    /// <summary>
    /// The table has only lower-case keys, so "R" misses the cube's arm and becomes a double arrow
    /// in the next. Of the pairs, "lu" passes, while "ll" and "lr" lie on one line and throw.
    /// </summary>
    private (PieceKind Kind, Vector3[] Arrows) ReadSymbol(string symbol) => symbol switch
    {
        "*" => (PieceKind.Bomb, []),
        "#" => (PieceKind.Obstacle, []),
        [var letter] when Arrows.TryGetValue(letter, out var arrow) => (PieceKind.Cube, [arrow]),
        [var capital] when Arrows.TryGetValue(char.ToLowerInvariant(capital), out var arrow) =>
            (PieceKind.DoubleArrow, [arrow]),
        [var a, var b] when Arrows.TryGetValue(a, out var first) && Arrows.TryGetValue(b, out var second) =>
            Vector3.Dot(first, second) == 0
                ? (PieceKind.Cube, [first, second])
                : throw Fault("has two arrows that are not at right angles"),
        _ => throw Fault("is not a piece"),
    };

    /// <summary>
    /// The fields count from 0, the message from 1.
    /// </summary>
    private FormatException Fault(string what) =>
        new($"\"{Text}\" in layer {Layer + 1}, row {Row + 1}, column {Column + 1} {what}.");
}
