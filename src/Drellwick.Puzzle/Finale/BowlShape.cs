namespace Drellwick.Puzzle.Finale;

/// <summary>The bowl in its own units, in which a jelly is about 1 wide. The origin is the middle of the rim.</summary>
public static class BowlShape
{
    private const int Segments = 40;

    /// <summary>Far shallower than the bowl looks from outside, so that even two or three jellies show.</summary>
    public static readonly Dish Hollow = new(Radius: 2.7f, Depth: 0.9f);

    /// <summary>From under the foot, up the outside and over the rim.</summary>
    public static readonly Mesh Shell = Shapes.Lathe(
        [
            new(0, -2.62f), new(1.2f, -2.62f), new(1.28f, -2.54f), new(1.22f, -2.42f), new(1.04f, -2.22f),
            new(1.1f, -2.1f), new(1.55f, -1.9f), new(2.02f, -1.56f), new(2.4f, -1.12f), new(2.67f, -0.62f),
            new(2.8f, -0.2f), new(2.9f, -0.1f), new(2.93f, 0.02f), new(2.86f, 0.12f), new(2.75f, 0.1f),
            new(Hollow.Radius, 0),
        ],
        Segments);

    public static readonly Mesh Lining = Shapes.Lathe(
        [.. ((float[])[1, 0.85f, 0.6f, 0.3f, 0]).Select(share => FloorPoint(share * Hollow.Radius))], Segments);

    private static Vector2 FloorPoint(float distance) => new(distance, Hollow.FloorAt(distance));
}
