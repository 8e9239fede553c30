/*
 * Parses JSON text by recursive descent into the plain values that the getters of OffersJson read.
 * The methods pass along one cursor, the ref parameter at. ParseValue looks at the next character
 * and calls the method for that kind of value with the cursor still on it; that method leaves the
 * cursor just past what it consumed. Faults travel up as FormatException, the one type that
 * TryParseObject turns into null, so a new failure path must throw that type too.
 */
using System.Globalization;
using System.Text;

namespace Velmora.ExternalOffers.Configs;

internal static partial class OffersJson
{
    /// <summary>The reader recurses, and a stack overflow cannot be caught.</summary>
    private const int MaxDepth = 256;

    /// <exception cref="FormatException">At the first fault in the text.</exception>
    public static object? Parse(string json)
    {
        ArgumentNullException.ThrowIfNull(json);
        var at = 0;
        var value = ParseValue(json, ref at, depth: 0);
        // White space may follow the root value, and nothing else: "{} x" is a fault at position
        // 3.
        SkipWhitespace(json, ref at);
        return at == json.Length ? value : throw Fault("Unexpected trailing content", at);
    }

    /// <summary>The members of the text's root object, or null if it is anything else. Never throws.</summary>
    public static JsonMembers? TryParseObject(string? json)
    {
        try
        {
            // An array, a number or another root parses but fails the cast, and so gives null like
            // a broken text.
            return string.IsNullOrEmpty(json) ? null : Parse(json) as JsonMembers;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    /// <summary>
    /// The depth is the number of containers already open around the value. The guarded arm must
    /// stay ahead of the two plain ones: the 256th nested container opens at depth 255, while the
    /// 257th meets depth 256 and is a fault.
    /// </summary>
    private static object? ParseValue(string json, ref int at, int depth) => Peek(json, ref at) switch
    {
        '"' => ParseString(json, ref at),
        '[' or '{' when depth == MaxDepth => throw Fault("Nesting too deep", at),
        '[' => ParseArray(json, ref at, depth + 1),
        '{' => ParseObject(json, ref at, depth + 1),
        '-' or (>= '0' and <= '9') => ParseNumber(json, ref at),
        't' => ExpectLiteral(json, ref at, "true", true),
        'f' => ExpectLiteral(json, ref at, "false", false),
        'n' => ExpectLiteral(json, ref at, "null", null),
        var other => throw Fault($"Unexpected character '{other}'", at),
    };

    private static JsonMembers ParseObject(string json, ref int at, int depth)
    {
        var members = new JsonMembers();
        // Steps over the brace that Peek left unread.
        at++;
        if (Take(json, ref at, '}'))
        {
            return members;
        }

        // A comma must be followed by another key, so {"a":1,} is a fault.
        do
        {
            var key = Peek(json, ref at) == '"' ? ParseString(json, ref at) : throw Fault("Expected object key", at);
            // The indexer lets a repeated key keep its first position and take its last value:
            // {"a":1,"b":2,"a":3} gives a = 3, then b = 2.
            members[key] = Take(json, ref at, ':') ? ParseValue(json, ref at, depth) : throw Fault("Expected ':'", at);
        }
        while (Take(json, ref at, ','));

        return Take(json, ref at, '}') ? members : throw Fault("Expected ',' or '}'", at);
    }

    private static List<object?> ParseArray(string json, ref int at, int depth)
    {
        var values = new List<object?>();
        at++;
        if (Take(json, ref at, ']'))
        {
            return values;
        }

        // A comma commits to one more value, so [1,] fails in ParseValue at the bracket.
        do
        {
            values.Add(ParseValue(json, ref at, depth));
        }
        while (Take(json, ref at, ','));

        return Take(json, ref at, ']') ? values : throw Fault("Expected ',' or ']'", at);
    }

    private static string ParseString(string json, ref int at)
    {
        // Most strings hold no escape, and are cut straight from the text.
        StringBuilder? unescaped = null;
        at++;
        while (true)
        {
            // The length counts from the cursor, not from the start of the text; everything before
            // the quote or backslash found is plain.
            var length = json.AsSpan(at).IndexOfAny('"', '\\');
            var plain = length >= 0 ? json.AsSpan(at, length) : throw new FormatException("Unterminated string.");
            at += length;
            // Moves past a quote and a backslash alike, so ParseEscape starts at the letter after
            // the backslash.
            if (json[at++] == '"')
            {
                return unescaped is null ? plain.ToString() : unescaped.Append(plain).ToString();
            }

            (unescaped ??= new StringBuilder()).Append(plain).Append(ParseEscape(json, ref at));
        }
    }

    private static char ParseEscape(string json, ref int at)
    {
        var letter = at < json.Length ? json[at++] : throw new FormatException("Unterminated escape sequence.");
        return letter switch
        {
            '"' or '\\' or '/' => letter,
            'b' => '\b',
            'f' => '\f',
            'n' => '\n',
            'r' => '\r',
            't' => '\t',
            'u' => ParseCodeUnit(json, ref at),
            _ => throw Fault($"Invalid escape '\\{letter}'", at - 1),
        };
    }

    /// <summary>
    /// Takes the next four characters as one UTF-16 unit: 0041 gives 'A'. A character that needs a
    /// surrogate pair is written as two escapes, whose units end up side by side in the string.
    /// </summary>
    private static char ParseCodeUnit(string json, ref int at)
    {
        var digits = at + 4 <= json.Length ? json.AsSpan(at, 4) : throw new FormatException("Incomplete \\u escape.");
        at += digits.Length;
        // Bad digits throw FormatException, as the callers expect, and four hex digits reach FFFF
        // at most, so the value cannot overflow.
        return (char)ushort.Parse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
    }

    private static object ParseNumber(string json, ref int at)
    {
        var start = at;
        // Collects every character that a number may hold and leaves its form to the parsers
        // below: 1-2 is taken whole, then rejected by both.
        while (at < json.Length && json[at] is (>= '0' and <= '9') or '+' or '-' or '.' or 'e' or 'E')
        {
            at++;
        }

        var run = json.AsSpan(start..at);
        // Integers that fit a long stay exact. 42 ends here, while 1.0, 1e3 and
        // 9223372036854775808 go on to become doubles.
        if (long.TryParse(run, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var whole))
        {
            return whole;
        }

        // A number too large for a double, such as 1E+999, reads as infinity, which WriteReal
        // depends on.
        return double.TryParse(run, NumberStyles.Float, CultureInfo.InvariantCulture, out var real)
            ? real
            : throw Fault($"Invalid number '{run}'", start);
    }

    /// <summary>
    /// Compares a prefix: in truex the x is left over, and whatever reads next rejects it.
    /// </summary>
    private static object? ExpectLiteral(string json, ref int at, string literal, object? value)
    {
        if (!json.AsSpan(at).StartsWith(literal, StringComparison.Ordinal))
        {
            throw Fault("Invalid literal", at);
        }

        at += literal.Length;
        return value;
    }

    /// <summary>Consumes the next character that is not white space, if it is the one given.</summary>
    private static bool Take(string json, ref int at, char expected)
    {
        // Peek throws at the end of the text, so an unclosed [1 fails here and not in the caller's
        // own check.
        var found = Peek(json, ref at) == expected;
        at += found ? 1 : 0;
        return found;
    }

    /// <summary>Moves to the next character that is not white space, and leaves it unread.</summary>
    private static char Peek(string json, ref int at)
    {
        SkipWhitespace(json, ref at);
        return at < json.Length ? json[at] : throw new FormatException("Unexpected end of JSON.");
    }

    /// <summary>
    /// Unlike Peek, this accepts the end of the text, which Parse needs after the root value.
    /// </summary>
    private static void SkipWhitespace(string json, ref int at)
    {
        while (at < json.Length && json[at] is ' ' or '\t' or '\n' or '\r')
        {
            at++;
        }
    }

    private static FormatException Fault(string what, int at) => new($"{what} at position {at}.");
}
