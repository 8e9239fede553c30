namespace Drellwick.Desktop.Tests.Driver;

/// <summary>Pure colours, which can be told apart however they are lit.</summary>
internal static class Hues
{
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);

    public static bool IsRed(Color seen) => seen.R > MathF.Max(seen.G, seen.B) + 0.3f;

    public static bool IsGreen(Color seen) => seen.G > MathF.Max(seen.R, seen.B) + 0.3f;

    public static bool IsBlue(Color seen) => seen.B > MathF.Max(seen.R, seen.G) + 0.3f;

    /// <summary>A square picture of 100 units around some SVG elements.</summary>
    public static Sprite Picture(string elements) => new(
        "drawn-by-a-test",
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100" width="100" height="100">{elements}</svg>""");

    public static void AssertNear(Vector2 expected, Vector2 actual, float pixels = 1) =>
        Assert.True(Vector2.Distance(expected, actual) <= pixels, $"Expected {expected}, but it is {actual}.");
}
