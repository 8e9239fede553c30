/*
 * Turns the text of a record's child into a nullable value: both readers hand their parser to one
 * shared method, which returns null for a missing child and for rejected text, but logs only the
 * latter.
 */
using System.Globalization;
using Drellwick.Services.Cloud;

namespace Drellwick.Puzzle.Cloud;

/// <summary>Reads single values of the record. One that makes no sense counts as absent, with a warning.</summary>
public static class StoredValues
{
    /// <summary>
    /// With a least of 0, "12" gives 12, while "-3" parses but falls below the bound and gives
    /// null.
    /// </summary>
    public static int? ReadInt(this DataSnapshot snapshot, string key, int least = int.MinValue) =>
        snapshot.Read<int>(key, text =>
            int.TryParse(text, CultureInfo.InvariantCulture, out var value) && value >= least ? value : null);

    public static bool? ReadBool(this DataSnapshot snapshot, string key) =>
        snapshot.Read<bool>(key, text => bool.TryParse(text, out var value) ? value : null);

    private static T? Read<T>(this DataSnapshot snapshot, string key, Func<string, T?> parse)
        where T : struct
    {
        if (!snapshot.HasChild(key))
        {
            return null;
        }

        var text = snapshot.Child(key).Text;
        var value = parse(text);
        if (value is null)
        {
            Log.Warning($"The stored value of \"{key}\" cannot be used and counts as absent: {text}");
        }

        return value;
    }
}
