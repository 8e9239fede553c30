namespace Drellwick.Desktop.Tests.Driver;

/// <summary>What was drawn. Pixels count from the bottom left, as the game's do.</summary>
/// <param name="bgra">Four bytes a pixel, bottom row first.</param>
public sealed class Screenshot(int width, int height, byte[] bgra)
{
    public Color this[Vector2 pixel] => this[(int)pixel.X, (int)pixel.Y];

    public Color this[int x, int y] => Color.Hex(BitConverter.ToUInt32(bgra, 4 * ((y * width) + x)));

    /// <summary>The largest difference in any channel.</summary>
    public static float Distance(Color a, Color b) =>
        MathF.Max(MathF.Abs(a.R - b.R), MathF.Max(MathF.Abs(a.G - b.G), MathF.Abs(a.B - b.B)));

    /// <summary>Every pixel that is close to a colour.</summary>
    public Patch Find(Color color, float tolerance = 0.02f) => Find(seen => Distance(seen, color) <= tolerance);

    public Patch Find(Func<Color, bool> matches) => new(
    [
        .. from y in Enumerable.Range(0, height)
           from x in Enumerable.Range(0, width)
           where matches(this[x, y])
           select new Vector2(x, y),
    ]);
}

/// <summary>Some pixels of a screenshot, and the rectangle around them.</summary>
public sealed record Patch(IReadOnlyList<Vector2> Pixels)
{
    public int Count => Pixels.Count;

    public Vector2 Min => Pixels.Aggregate(Vector2.Min);

    public Vector2 Max => Pixels.Aggregate(Vector2.Max) + Vector2.One;

    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;
}
