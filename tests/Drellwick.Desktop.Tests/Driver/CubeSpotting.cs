namespace Drellwick.Desktop.Tests.Driver;

/// <summary>Finds cubes on the display by their colour.</summary>
public static class CubeSpotting
{
    /// <summary>The pink cube if it is still there, as the first level's hint asks, and then the blue one.</summary>
    public static void TapACubeOfTheFirstLevel(this VirtualDisplay display)
    {
        var cubes = new[] { Palette.CubePink, Palette.CubeBlue }.Select(color => CubePixels(display, color));
        if (cubes.FirstOrDefault(pixels => pixels.Count > 0) is { } cube)
        {
            display.Click(cube.Aggregate(Vector2.Add) / cube.Count);
        }
    }

    public static bool ShowsCubes(this VirtualDisplay display, params Color[] colors) =>
        colors.All(color => CubePixels(display, color).Count > 500);

    /// <summary>The pixels of about this colour in the middle of the display, away from every button.</summary>
    private static List<Vector2> CubePixels(VirtualDisplay display, Color color) =>
    [
        .. display.Screenshot().Find(color, tolerance: 0.08f).Pixels
            .Where(pixel => Vector2.Distance(pixel, display.Size / 2) < display.Size.Y / 7),
    ];
}
