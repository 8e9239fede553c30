/*
 * Turns a folder of JSON files into LevelPlans. ReadAll hands each file's name and text to Parse,
 * which has ReadLevel check the members and ReadPieces walk the layers down to single cells.
 * Checks below Parse throw a plain FormatException, and Parse adds the file's name.
 */
using System.Text.Json;

namespace Drellwick.Puzzle.Levels;

/// <summary>
/// Reads level files. One that cannot be read raises an <see cref="InvalidDataException"/> that names the file and,
/// where there is one, the faulty cell.
/// </summary>
public static class LevelFile
{
    /// <summary>Every level of a folder, in the order of the files' names.</summary>
    public static IReadOnlyList<LevelPlan> ReadAll(string folder)
    {
        try
        {
            // Ordinal order compares characters, not numbers: "10.json" comes before "2.json", so
            // numbered names need leading zeros.
            var paths = Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal);
            // The spread runs the lazy queries inside the try, where the catch can see their
            // faults. An InvalidDataException from Parse is no IOException and passes through as
            // it is.
            return [.. paths.Select(path => Parse(Path.GetFileName(path), File.ReadAllText(path)))];
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"The levels cannot be read: {fault.Message}", fault);
        }
    }

    public static LevelPlan Parse(string fileName, string json)
    {
        try
        {
            // The document is disposed on return, so a plan must not hold on to a JsonElement or a
            // query that has yet to run.
            using var document = JsonDocument.Parse(json);
            return ReadLevel(document.RootElement);
        }
        catch (Exception fault) when (fault is JsonException or FormatException or InvalidOperationException)
        {
            // JsonElement throws InvalidOperationException for a value of the wrong kind, such as
            // a "rate" in quotes.
            throw new InvalidDataException($"The level file {fileName} cannot be read: {fault.Message}", fault);
        }
    }

    private static LevelPlan ReadLevel(JsonElement level)
    {
        var rate = Member(level, "rate").GetSingle();
        if (rate <= 0 || !float.IsFinite(rate))
        {
            throw new FormatException("\"rate\" must be a number above 0.");
        }

        float[] angles = [.. Member(level, "rotation").EnumerateArray().Select(each => each.GetSingle())];
        if (angles.Length != 3)
        {
            throw new FormatException("\"rotation\" must be three angles.");
        }

        PiecePlan[] pieces = [.. ReadPieces(Member(level, "layers"))];
        // All is also true of no pieces, so an empty level is refused here, and LevelTemplate can
        // divide by the count.
        if (pieces.All(piece => piece.Kind == PieceKind.Obstacle))
        {
            throw new FormatException("it has no piece to clear.");
        }

        var name = Member(level, "name").ToString();
        return new LevelPlan(name, rate, new Vector3(angles), Member(level, "bonus").GetBoolean(), pieces);
    }

    /// <summary>
    /// Dots are dropped only after the cells are numbered: "r . b" gives columns 0 and 2. Extra
    /// spaces do not count as cells.
    /// </summary>
    private static IEnumerable<PiecePlan> ReadPieces(JsonElement layers) =>
        from layer in layers.EnumerateArray().Index()
        from row in layer.Item.EnumerateArray().Index()
        from cell in row.Item.ToString().Split(' ', StringSplitOptions.RemoveEmptyEntries).Index()
        where cell.Item != "."
        select new CellText(cell.Item, cell.Index, row.Index, layer.Index).Read();

    private static JsonElement Member(JsonElement level, string name) =>
        level.TryGetProperty(name, out var member) ? member : throw new FormatException($"\"{name}\" is missing.");
}
