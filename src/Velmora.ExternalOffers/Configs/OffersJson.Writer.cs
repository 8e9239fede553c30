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
        IEnumerable<KeyValuePair<string, object?>> members => WriteAll(
            json, '{', members, member => WriteValue(WriteString(json, member.Key).Append(':'), member.Value), '}'),
        IList values => WriteAll(json, '[', values.Cast<object?>(), item => WriteValue(json, item), ']'),
        long or int or double or float => json.Append(CultureInfo.InvariantCulture, $"{value}"),
        _ => WriteString(json, string.Create(CultureInfo.InvariantCulture, $"{value}")),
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
