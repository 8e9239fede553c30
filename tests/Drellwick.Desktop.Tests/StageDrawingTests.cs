/*
 * Draws meshes, sprites and canvas rectangles with a DrawnWorld and compares the resulting image
 * with what the camera's own arithmetic predicts. The usual path is to place objects, call Draw,
 * and then look up single pixels or Find a colour and measure its centre, size and count. Colours
 * on lit meshes are matched loosely with IsRed or IsGreen, while flat canvas colours are compared
 * exactly. The last test ignores the image and checks the result of Renderer.Draw, which tells
 * whether a frame was drawn.
 */
using static Drellwick.Desktop.Tests.Driver.Hues;

namespace Drellwick.Desktop.Tests;

public sealed class StageDrawingTests
{
    private static readonly Mesh Cube = Shapes.Box(Vector3.One);

    [WindowFact]
    public void AMeshAppearsWhereTheCameraSaysAtAnyWindowSize()
    {
        using var test = new DrawnWorld();
        // The camera is moved and tilted on all three axes, so that a mistake in any of them would
        // shift the ball.
        Camera.Main.Transform.Position = new Vector3(1, 2, -3);
        Camera.Main.Transform.EulerAngles = new Vector3(10, -20, 5);
        var ball = test.AddAt(Vector3.Zero).Add(new MeshRenderer(Shapes.Sphere(0.3f), new Material(Red)));

        foreach (var (width, height) in new[] { (540, 960), (540, 301), (241, 900) })
        {
            test.Screen.Resize(width, height);
            // The test goes from pixel to world and back: it picks a pixel, puts the ball 12 units
            // along the ray through it and expects to find it there again. At 540 by 960 that
            // pixel is (378, 336). The size has to be read after the resize.
            var pixel = test.Screen.Size * new Vector2(0.7f, 0.35f);
            var ray = Camera.Main.RayThrough(pixel);
            ball.Transform.Position = ray.Origin + (ray.Direction * 12);

            AssertNear(pixel, test.Draw().Find(IsRed).Center, pixels: 1.5f);
        }
    }

    [WindowFact]
    public void NearerThingsHideFartherOnesAndCanvasesLieOnEitherSide()
    {
        using var test = new DrawnWorld();
        var middle = test.Screen.Size / 2;
        test.AddRect(900, 900, depth: -1).Fill(Color.White);
        test.AddAt(new Vector3(0, 0, 9)).Add(new MeshRenderer(Shapes.Box(new Vector3(2)), new Material(Green)));
        var near = test.AddAt(new Vector3(0, 0, 7)).Add(new MeshRenderer(Cube, new Material(Red)));
        test.AddRect(40, 40).Fill(Blue);

        var seen = test.Draw();
        // Going right from the middle, the samples leave one layer after another: the blue canvas
        // in front, the red cube, the larger green box behind it and the white canvas at the back.
        Assert.Equal(Blue, seen[middle]);
        Assert.True(IsRed(seen[middle + new Vector2(40, 0)]));
        Assert.True(IsGreen(seen[middle + new Vector2(90, 0)]));
        Assert.Equal(Color.White, seen[middle + new Vector2(140, 0)]);

        (near.Material.Emission, near.Material.IsEmissive) = (Color.White, true);
        // White emission must bring the pixel that was a shaded red a moment ago to pure white.
        Assert.Equal(Color.White, test.Draw()[middle + new Vector2(40, 0)]);
    }

    [WindowFact]
    public void ASpriteOnAFaceIsUprightWholeAndSeenFromTheFrontOnly()
    {
        using var test = new DrawnWorld();
        var cube = test.AddAt(new Vector3(0, 0, 5));
        cube.Add(new MeshRenderer(Cube, new Material(Blue)));
        var mark = cube.AddChild("Mark");
        mark.Transform.LocalPosition = new Vector3(0, 0, -0.5f);
        // Only the upper right quarter of the picture is filled, so a flipped or mirrored sprite
        // would put its red in another quarter. The white fill takes on the tint.
        mark.Add(new SpriteRenderer(Picture("""<rect x="50" width="50" height="50" fill="#fff"/>"""), 1)).Color = Red;

        var quarter = test.Draw().Find(IsRed);
        // The cube's front face is at z = 5 - 0.5 = 4.5, and the filled quarter of a sprite of
        // size 1 has its centre 0.25 right of and above the middle.
        AssertNear(Camera.Main.ToPixel(new Vector3(0.25f, 0.25f, 4.5f)), quarter.Center, pixels: 1.5f);
        // A filled square has as many pixels as its bounding box. The sprite lies exactly in the
        // face, so a lower share would mean that the cube shows through.
        Assert.InRange(quarter.Count / (quarter.Size.X * quarter.Size.Y), 0.98f, 1);

        // The sprite is moved clear of the cube before it is turned, so the cube cannot be what
        // hides it.
        mark.Transform.LocalPosition = new Vector3(0, 0, -1);
        mark.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        Assert.Equal(0, test.Draw().Find(IsRed).Count);
    }

    [WindowFact]
    public void AFrameIsDrawnOnlyWhenItWouldDifferFromTheLast()
    {
        using var test = new DrawnWorld();
        var cube = test.AddAt(new Vector3(0, 0, 5)).Add(new MeshRenderer(Cube, new Material(Red)));
        var label = test.AddRect(400, 100).Label("1", 60);
        // Each change must cause one new frame and then none, which also leaves a settled picture
        // for the next change. Hiding the cube comes last because the earlier entries need it
        // visible.
        Action[] changes =
        [
            test.Renderer.Invalidate,
            () => cube.Transform.Position += Vector3.UnitX / 100,
            () => cube.Material.Color = Green,
            () => label.Value = "7",
            () => label.Color = label.Color.WithAlpha(0.5f),
            () => test.World.Stage.Backdrop!.Sky = Palette.BonusSky,
            () => test.Screen.Resize(500, 960),
            () => cube.Object.SetActive(false),
        ];

        Assert.All(changes, change =>
        {
            change();
            Assert.True(test.Renderer.Draw(test.World));
            Assert.False(test.Renderer.Draw(test.World));
        });
    }
}
