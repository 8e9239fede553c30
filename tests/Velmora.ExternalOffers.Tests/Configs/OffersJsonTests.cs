/*
 * Checks the package's JSON reader and writer. Parse turns text into plain dictionaries, lists and
 * values and throws a FormatException that names the fault; Serialize writes such values back
 * without spaces; TryParseObject returns null where Parse would throw. The getters at the end read
 * typed members and use a fallback when the type does not fit.
 */
using System.Text;
using Velmora.ExternalOffers.Configs;

namespace Velmora.ExternalOffers.Tests.Configs;

public sealed class OffersJsonTests
{
    [Theory]
    [InlineData(" { } ", "{}")]
    [InlineData("{\"b\":1,\r\n\t\"a\" : [ true , null , [] ], \"b\":false}", """{"b":false,"a":[true,null,[]]}""")]
    [InlineData("""["\"\\\/\b\f\n\r\t", "a\u00E9\u 41 \u0001z"]""", """["\"\\/\b\f\n\r\t","aéA\u0001z"]""")]
    [InlineData("[\"\\ud83c\\udf89\", \"raw\nline\"]", """["🎉","raw\nline"]""")]
    [InlineData("[-7,0.1]", "[-7,0.1]")]
    public void TextIsReadAndWrittenBackCompactly(string json, string compact) =>
        Assert.Equal(compact, OffersJson.Serialize(OffersJson.Parse(json)));

    [Fact]
    public void EveryMapWithTextKeysIsWrittenAsAnObjectAndEveryNumberAsOneThatReadsBack()
    {
        // JSON has no infinity, so it is written as 1E+999, which overflows back to infinity when
        // read. NaN becomes null. 0.1f is written as 0.1, without the digits that widening it to
        // double would add.
        object?[] values =
        [
            new Dictionary<string, string> { ["b"] = "x", ["a"] = "y" },
            new SortedList<string, int> { ["b"] = 1, ["a"] = 2 },
            new List<object?> { new Dictionary<string, double[]> { ["d"] = [0.5] } },
            new object?[] { double.PositiveInfinity, float.NegativeInfinity, double.NaN, float.NaN, 0.1f, 1e300 },
        ];

        Assert.Equal(
            [
                """{"b":"x","a":"y"}""",
                """{"a":2,"b":1}""",
                """[{"d":[0.5]}]""",
                "[1E+999,-1E+999,null,null,0.1,1E+300]",
            ],
            values.Select(OffersJson.Serialize));
        // NaN does not survive the round trip: it was written as null and is read as null.
        Assert.Equal(
            [double.PositiveInfinity, double.NegativeInfinity, null, null, 0.1, 1e300],
            (List<object?>)OffersJson.Parse(OffersJson.Serialize(values[^1]))!);
    }

    /// <summary>
    /// Leading zeros are allowed. A whole number one above long.MaxValue becomes a double, and a
    /// point or an exponent makes a double even of a whole value such as 1.0.
    /// </summary>
    [Theory]
    [InlineData("007", 7L)]
    [InlineData("9223372036854775807", long.MaxValue)]
    [InlineData("9223372036854775808", 9223372036854775808d)]
    [InlineData("1.0", 1d)]
    [InlineData("1e3", 1000d)]
    [InlineData("-.5", -0.5d)]
    public void ANumberIsAnIntegerWhenItIsWrittenAsOneAndFits(string json, object number) =>
        Assert.Equal(number, OffersJson.Parse(json));

    /// <summary>
    /// Positions count from 0. A bad number is reported at its start and in full, as "1+2" at 1,
    /// and a form feed does not count as white space.
    /// </summary>
    [Theory]
    [InlineData(" ", "Unexpected end of JSON.")]
    [InlineData("{\"a\":1", "Unexpected end of JSON.")]
    [InlineData("[1,]", "Unexpected character ']' at position 3.")]
    [InlineData("+1", "Unexpected character '+' at position 0.")]
    [InlineData("\f1", "Unexpected character '\f' at position 0.")]
    [InlineData("[tru]", "Invalid literal at position 1.")]
    [InlineData("[1+2]", "Invalid number '1+2' at position 1.")]
    [InlineData("\"abc", "Unterminated string.")]
    [InlineData("\"a\\", "Unterminated escape sequence.")]
    [InlineData("\"\\u12\"", "Incomplete \\u escape.")]
    [InlineData("\"a\\qb\"", "Invalid escape '\\q' at position 3.")]
    [InlineData("{\"a\":1,}", "Expected object key at position 7.")]
    [InlineData("{\"a\" 1}", "Expected ':' at position 5.")]
    [InlineData("{\"a\":1 ]", "Expected ',' or '}' at position 7.")]
    [InlineData("[1 2]", "Expected ',' or ']' at position 3.")]
    [InlineData("true false", "Unexpected trailing content at position 5.")]
    public void AFaultIsNamedWithItsPosition(string json, string message) =>
        Assert.Equal(message, Assert.Throws<FormatException>(() => OffersJson.Parse(json)).Message);

    /// <summary>
    /// The limit is 256 levels, objects and arrays counted alike. The case of a million matters
    /// because a stack overflow from unbounded recursion cannot be caught and would end the
    /// process.
    /// </summary>
    [Theory]
    [InlineData(256, true)]
    [InlineData(257, false)]
    [InlineData(1_000_000, false)]
    public void NestingIsBounded(int levels, bool isRead)
    {
        // The outer object is one level, so only levels - 1 arrays go inside it.
        var arrays = $"{{\"a\":{new string('[', levels - 1)}{new string(']', levels - 1)}}}";
        var objects = new StringBuilder().Insert(0, "{\"a\":", levels).Append('1').Append('}', levels).ToString();

        Assert.Equal(isRead, OffersJson.TryParseObject(arrays) is not null);
        Assert.Equal(isRead, OffersJson.TryParseObject(objects) is not null);
    }

    [Fact]
    public void NoDamageToATextMakesTheGentleReaderThrow()
    {
        const string Sound = """{"a":[1,-2.5e3,true,null],"b":{"c":"x\n\u00e9\\"},"d":false}""";
        const string Noise = "{}[]\",:\\u-+.eE09tfn \0\ud800é";
        // The fixed seed repeats the same damage in every run on the same runtime, so a failure
        // can be reproduced.
        var chance = new Random(1);
        var survivors = 0;
        for (var round = 0; round < 20_000; round++)
        {
            // Even rounds start from the whole text, odd rounds from a prefix that lacks at least
            // the last character.
            var text = Sound[..(round % 2 == 0 ? Sound.Length : chance.Next(1, Sound.Length))].ToCharArray();
            // Makes 0 to 3 edits, so some even rounds leave the text sound.
            for (var edits = chance.Next(4); edits > 0; edits--)
            {
                text[chance.Next(text.Length)] = Noise[chance.Next(Noise.Length)];
            }

            survivors += OffersJson.TryParseObject(new string(text)) is null ? 0 : 1;
        }

        // The lower bound shows that sound texts are still read, the upper one that the reader
        // does not accept nearly everything.
        Assert.InRange(survivors, 1, 10_000);
    }

    [Fact]
    public void GettersConvertBetweenNumbersAndNothingElse()
    {
        // 4294967297 is 2^32 + 1, so GetInt wraps it to 1, while 1e30 is held at the largest value
        // of the type. -7.9 is cut toward zero, and the text "7" is not converted.
        var json = OffersJson.TryParseObject("""{"wide":4294967297,"real":-7.9,"huge":1e30,"text":"7","one":1}""");

        Assert.Equal(
            [1, -7, int.MaxValue, -1, -1],
            ((string[])["wide", "real", "huge", "text", "absent"]).Select(key => OffersJson.GetInt(json, key, -1)));
        Assert.Equal(4294967297, OffersJson.GetLong(json, "wide"));
        Assert.Equal(long.MaxValue, OffersJson.GetLong(json, "huge"));
        Assert.Equal(1f, OffersJson.GetFloat(json, "one"));
        Assert.False(OffersJson.GetBool(json, "one"));
        Assert.Equal("fallback", OffersJson.GetString(json, "one", "fallback"));
    }
}
