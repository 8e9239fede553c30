/*
 * Builds JSON by appending to one StringBuilder, which the appending methods return so that calls
 * can chain. OpenWithFlag starts an object, AppendKey and AppendStringField add further members,
 * and the caller appends the closing brace itself. Lists of unknown length go through
 * AppendSeparated, which places the commas.
 */
using System.Globalization;
using System.Text;

namespace CoreGame;

/// <summary>Writes the compact JSON that the offers library reads. The names of fields are written unescaped.</summary>
internal static class ConfigWriting
{
    /// <summary>Opens an object with its first member; every other member brings its own comma.</summary>
    public static StringBuilder OpenWithFlag(this StringBuilder sb, string key, bool value) =>
        sb.Append("{\"").Append(key).Append("\":").Append(value ? "true" : "false");

    /// <summary>
    /// The leading comma means that this may only follow a member of the same object; straight
    /// after an opening brace it would give invalid JSON.
    /// </summary>
    public static StringBuilder AppendKey(this StringBuilder sb, string key) =>
        sb.Append(",\"").Append(key).Append("\":");

    public static StringBuilder AppendNumber(this StringBuilder sb, long value) =>
        sb.Append(value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Writes nothing for an empty value.</summary>
    public static StringBuilder AppendStringField(this StringBuilder sb, string key, string? value) =>
        string.IsNullOrEmpty(value) ? sb : sb.AppendKey(key).AppendString(value);

    /// <summary>
    /// The callback must write its item into this same builder, between the brackets.
    /// </summary>
    public static StringBuilder AppendArray<T>(this StringBuilder sb, IEnumerable<T> items, Action<T> appendItem) =>
        sb.Append('[').AppendSeparated(items, appendItem).Append(']');

    /// <summary>
    /// Unlike the fixed keys above, member names come from data here, so they are escaped. Repeated
    /// names are all written.
    /// </summary>
    public static StringBuilder AppendObject<T>(
        this StringBuilder sb, IEnumerable<T> members, Func<T, string> nameOf, Action<T> appendValue)
    {
        return sb.Append('{').AppendSeparated(members, AppendMember).Append('}');

        void AppendMember(T member)
        {
            sb.AppendString(nameOf(member)).Append(':');
            appendValue(member);
        }
    }

    public static StringBuilder AppendString(this StringBuilder sb, string s) =>
        sb.Append('"').AppendJoin("", s.Select(Escape)).Append('"');

    private static string Escape(char unit) => unit switch
    {
        '\t' => @"\t",
        '\n' => @"\n",
        '\r' => @"\r",
        '"' or '\\' => $@"\{unit}",
        < ' ' => $@"\u{(int)unit:x4}",
        _ => $"{unit}",
    };

    private static StringBuilder AppendSeparated<T>(this StringBuilder sb, IEnumerable<T> items, Action<T> append)
    {
        // Empty for the first item only, so 1 and 2 give "1,2" and an empty sequence writes
        // nothing.
        var separator = "";
        foreach (var item in items)
        {
            sb.Append(separator);
            append(item);
            separator = ",";
        }

        return sb;
    }
}
