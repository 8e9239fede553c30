/*
 * Checks how LevelFile turns the text of a level into pieces and how it reports a text it cannot
 * use. The tests share one valid text: the first compares the pieces read from it, and the theory
 * swaps one fragment of it per row to cause a fault. The last test asks ReadAll for a folder that
 * was never made and expects the same kind of exception, naming the path.
 */
using Drellwick.Puzzle.Board;
using Drellwick.Puzzle.Levels;
using Drellwick.UiKit;

namespace Drellwick.Puzzle.Tests.Levels;

public class LevelFileTests
{
    /// <summary>
    /// A run of blanks separates two cells, and a dot is an empty cell. Colour and step follow the
    /// piece after colons, and the unknown "author" member is tolerated.
    /// </summary>
    private const string Sound = """
        { "name": "Gate", "rate": 0.8, "rotation": [-20, 30, 0], "bonus": true, "author": "anyone",
          "layers": [ [ "u  .", ".  rd:green:tut_11" ], [ "F *:tut_16", "# ." ] ] }
        """;

    [Fact]
    public void CellsRunFromTheTopLeftOfTheFrontLayer()
    {
        var level = LevelFile.Parse("07.json", Sound);

        Assert.Equal((0.8f, new Vector3(-20, 30, 0), true), (level.Rate, level.Rotation, level.IsBonus));
        // x is the column, y the negated row and z the layer, so the second cell of the second row
        // in the front layer is (1, -1, 0).
        Assert.Equal(
            [
                (new Vector3(0, 0, 0), PieceKind.Cube, null),
                (new Vector3(1, -1, 0), PieceKind.Cube, "tut_11"),
                (new Vector3(0, 0, 1), PieceKind.DoubleArrow, null),
                (new Vector3(1, 0, 1), PieceKind.Bomb, "tut_16"),
                (new Vector3(0, -1, 1), PieceKind.Obstacle, null),
            ],
            level.Pieces.Select(piece => (piece.Cell, piece.Kind, piece.Step)));
        Assert.Equal(
            [Directions.Up, Directions.Right, Directions.Down, Directions.Front],
            level.Pieces.SelectMany(piece => piece.Arrows));
        Assert.Equal(Palette.CubeGreen, level.Pieces[1].Color);
    }

    /// <summary>
    /// Places in the reports count from 1. The "layers" row leaves a lone obstacle as the level and
    /// renames the real layers to an unknown member, so nothing is left to clear.
    /// </summary>
    [Theory]
    [InlineData("# .", "# x", "\"x\" in layer 2, row 2, column 2 is not a piece")]
    [InlineData("rd:", "rl:", "layer 1, row 2, column 2 has two arrows that are not at right angles")]
    [InlineData("green", "mauve", "\"rd:mauve:tut_11\" in layer 1, row 2, column 2")]
    [InlineData("*:tut_16", "*:tut_20", "\"*:tut_20\" in layer 2, row 1, column 2")]
    [InlineData("0.8", "0", "\"rate\"")]
    [InlineData("0.8", "\"big\"", "Number")]
    [InlineData("30, 0", "30", "\"rotation\"")]
    [InlineData("\"bonus\"", "\"extra\"", "\"bonus\" is missing")]
    [InlineData("\"layers\"", "\"layers\": [[\"#\"]], \"old\"", "no piece to clear")]
    [InlineData("] ] }", "] ]", "LineNumber")]
    public void AFaultIsReportedWithTheFileAndThePlace(string sound, string faulty, string report)
    {
        var fault = Assert.Throws<InvalidDataException>(() => LevelFile.Parse("07.json", Sound.Replace(sound, faulty)));

        Assert.Contains("07.json", fault.Message);
        Assert.Contains(report, fault.Message);
    }

    [Fact]
    public void AMissingFolderIsReportedLikeAFaultyFile()
    {
        using var content = new TempFolder();
        var folder = content.File("levels");

        Assert.Contains(folder, Assert.Throws<InvalidDataException>(() => LevelFile.ReadAll(folder)).Message);
    }
}
