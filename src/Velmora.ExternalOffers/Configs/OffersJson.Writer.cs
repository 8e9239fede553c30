using System.Collections;
using System.Globalization;
using System.Text;

namespace Velmora.ExternalOffers.Configs;

internal static partial class OffersJson
{
    /// <summary>Compact text. A value of a kind that JSON lacks is written as the string of its text form.</summary>
    public static string Serialize(object? value) => WriteValue(new StringBuilder(), value).ToString();

    private static StringBuilder WriteValue(StringBuilder json, object? value) => value switch
    {
        null => json.Append("null"),
        bool flag => json.Append(flag ? "true" : "false"),
        string text => WriteString(json, text),
        IDictionary { Keys: IEnumerable<string> } map => WriteObject(json, Members(map)),
        IEnumerable<KeyValuePair<string, object?>> members => WriteObject(json, members),
        IList values => WriteAll(json, '[', values.Cast<object?>(), item => WriteValue(json, item), ']'),
        long or int => json.Append(CultureInfo.InvariantCulture, $"{value}"),
        double or float => WriteReal(json, value),
        _ => WriteString(json, string.Create(CultureInfo.InvariantCulture, $"{value}")),
    };

    private static StringBuilder WriteObject(StringBuilder json, IEnumerable<KeyValuePair<string, object?>> members) =>
        WriteAll(
            json, '{', members, member => WriteValue(WriteString(json, member.Key).Append(':'), member.Value), '}');

    /// <summary>Through the map's own enumerator, which gives each entry as a key and a value of any types.</summary>
    private static IEnumerable<KeyValuePair<string, object?>> Members(IDictionary map)
    {
        var entries = map.GetEnumerator();
        while (entries.MoveNext())
        {
            yield return new((string)entries.Key, entries.Value);
        }
    }

    /// <summary>
    /// A number that reads back as itself. JSON has no word for the infinities, but a number too large for a double
    /// reads as one; nothing reads as NaN, which becomes null.
    /// </summary>
    private static StringBuilder WriteReal(StringBuilder json, object real) =>
        Convert.ToDouble(real, CultureInfo.InvariantCulture) switch
        {
            double.NaN => json.Append("null"),
            double.PositiveInfinity => json.Append("1E+999"),
            double.NegativeInfinity => json.Append("-1E+999"),
            _ => json.Append(CultureInfo.InvariantCulture, $"{real}"),
        };

    private static StringBuilder WriteAll<T>(
        StringBuilder json, char open, IEnumerable<T> items, Action<T> write, char close)
    {
        json.Append(open);
        foreach (var (index, item) in items.Index())
        {
            json.Append(index > 0 ? "," : "");
            write(item);
        }

        return json.Append(close);
    }

    private static StringBuilder WriteString(StringBuilder json, string text)
    {
        json.Append('"');
        foreach (var unit in text)
        {
            _ = unit switch
            {
                '"' or '\\' => json.Append('\\').Append(unit),
                '\b' => json.Append("\\b"),
                '\t' => json.Append("\\t"),
                '\n' => json.Append("\\n"),
                '\f' => json.Append("\\f"),
                '\r' => json.Append("\\r"),
                < ' ' => json.Append(CultureInfo.InvariantCulture, $"\\u{(int)unit:x4}"),
                _ => json.Append(unit),
            };
        }

        return json.Append('"');
    }
}
