/*
 * Draws boxes, pictures and texts on a canvas and measures the result in pixels. Each test changes
 * an element of a DrawnWorld, calls Draw and examines the image by position or by Find. The
 * expected numbers rest on the window size the tests start with, where a canvas unit is half a
 * pixel and the middle is at (270, 480), with y growing upwards. Find(Red) counts exact matches
 * and Find(IsRed) also near ones, so the two together tell sharp edges from blended ones.
 */
using static Drellwick.Desktop.Tests.Driver.Hues;

namespace Drellwick.Desktop.Tests;

public sealed class UiDrawingTests
{
    private static readonly Sprite RedSquare = Picture("""<rect width="100" height="100" fill="#f00"/>""");

    [WindowFact]
    public void ABoxCoversExactlyThePixelsThatPickIt()
    {
        using var test = new DrawnWorld();
        var box = test.AddRect(0, 0).Place(Anchor.TopLeft, 300, -500, 401, 203).Fill(Red);
        box.BlocksPointer = true;

        // The sizes give a plain scale, an uneven one with a wider shape, and a tall window with
        // the box turned by 30 degrees.
        foreach (var (width, height, roll) in new[] { (540, 960, 0), (539, 401, 0), (360, 900, 30) })
        {
            test.Screen.Resize(width, height);
            box.Transform.LocalEulerAngles = new Vector3(0, 0, roll);
            var drawn = test.Draw().Find(Red);

            // Half a pixel is added to test the centre of each pixel and not its corner.
            Assert.All(drawn.Pixels, pixel => Assert.NotNull(test.World.Ui.Pick(pixel + new Vector2(0.5f))));
            // The check above finds pixels drawn outside the box, and this one finds pixels
            // missing inside it. At half a pixel per unit the box should cover 401 * 203 / 4, or
            // about 20351 pixels, with 4 percent allowed for the edges.
            Assert.InRange(drawn.Count / (401 * 203 * MathF.Pow(test.Screen.PixelsPerUnit, 2)), 0.96f, 1.04f);
        }
    }

    [WindowFact]
    public void ABoxHasItsCornersGradientBorderAndFade()
    {
        using var test = new DrawnWorld();
        var box = test.AddRect(400, 400).Fill(Red, radius: 100);
        (box.BottomColor, box.Border, box.BorderColor) = (Blue, 20, Green);

        var seen = test.Draw();
        // The box reaches from 380 to 580 in height and its border is 10 pixels wide, so both
        // samples lie 5 pixels inside the border, near the ends of the gradient.
        Assert.True(IsRed(seen[270, 565]) && IsBlue(seen[270, 395]));
        Assert.Equal(Green, seen[175, 480]);
        // The corner's arc has its centre at (220, 430) and a radius of 50 pixels. The sample is
        // 45 away in both directions, about 64 in all, and so lies outside.
        Assert.False(IsGreen(seen[175, 385]), "The corner is cut off.");

        box.Object.Add(new CanvasGroup { Alpha = 0.5f });
        // Half of full green gives 0.5, and the rest is what shows through from behind.
        Assert.InRange(test.Draw()[175, 480].G, 0.5f, 0.65f);
    }

    [WindowFact]
    public void APictureKeepsItsShapeAndIsSharpAtWhateverZoomItRests()
    {
        using var test = new DrawnWorld();
        var image = test.AddRect(200, 100).Picture(RedSquare);
        // The square picture fits the height of 100 units, not the width of 200, and so covers 50
        // by 50 pixels.
        Assert.Equal(50 * 50, test.Draw().Find(Red).Count);

        image.Transform.LocalScale = new Vector3(2.4f);
        // Sharpness is due once the zoom has come to rest, so the last of five frames is judged.
        var settled = Enumerable.Range(0, 5).Select(_ => test.Draw()).ToList()[^1];
        Assert.Equal(120 * 120, settled.Find(Red).Count);
        // The same count for near and exact red means that no edge pixel is blended.
        Assert.Equal(120 * 120, settled.Find(IsRed).Count);
    }

    [WindowFact]
    public void ATextStaysInItsRectangleByShrinkingOrWrapping()
    {
        using var test = new DrawnWorld();
        var text = test.AddRect(400, 300).Label("Thắng lớn rồi, and a good deal more besides", 80, Red);

        var oneLine = test.Draw().Find(IsRed);
        // The rectangle is 200 pixels wide. The line has to shrink until it fits, but must still
        // use nearly all of that width.
        Assert.InRange(oneLine.Size.X, 190, 200);
        Assert.InRange(oneLine.Size.Y, 5, 16);

        text.Wraps = true;
        var wrapped = test.Draw().Find(IsRed);
        Assert.InRange(wrapped.Size.X, 120, 200);
        // With wrapping, the text may use the height of 150 pixels, so it stays far larger than on
        // one line.
        Assert.InRange(wrapped.Size.Y, 100, 156);

        (text.Value, text.Align) = ("H\nH", TextAlign.Right);
        var twoLines = test.Draw().Find(IsRed);
        // The right edge of the rectangle is at 270 + 100 = 370, and the letters have to end just
        // before it.
        Assert.InRange(twoLines.Max.X, 364, 370);
        Assert.Equal(480, twoLines.Center.Y, tolerance: 1);
        Assert.InRange(twoLines.Size.Y, 70, 85);
    }

    [WindowFact]
    public void ATextHasItsRimItsInlinePictureAndItsRule()
    {
        using var test = new DrawnWorld();
        var text = test.AddRect(900, 200).Heading($"H {Text.SpriteTag}", 100, outline: Green);
        (text.Color, text.InlineSprite) = (Blue, RedSquare);

        var seen = test.Draw();
        var (letter, rim, picture) = (seen.Find(IsBlue), seen.Find(IsGreen), seen.Find(IsRed));
        // The rim has to reach beyond the letter on all four sides.
        Assert.True(Vector2.LessThanAll(rim.Min, letter.Min) && Vector2.LessThanAll(letter.Max, rim.Max));
        Assert.InRange(picture.Min.X - rim.Max.X, 0, 20);
        Assert.Equal(letter.Center.Y, picture.Center.Y, tolerance: 1);

        (text.Value, text.Outline) = ("────", null);
        var rule = test.Draw().Find(IsBlue);
        // The count equals the area of the bounding box only if there is no gap between the four
        // characters.
        Assert.True(rule.Size.X > 20 * rule.Size.Y && rule.Count == rule.Size.X * rule.Size.Y, "One unbroken line.");
    }

    [WindowFact]
    public void EndlessNewTextsDoNotPileUpAndOldOnesStillShow()
    {
        using var test = new DrawnWorld();
        test.AddRect(100, 100, depth: 1).Picture(RedSquare);
        var counter = test.AddRect(1000, 400).Label("", 300, Green);

        // Together these are painted on several times as many pixels as are kept.
        for (var i = 0; i < 200; i++)
        {
            counter.Value = $"{10_000 + i}";
            test.Renderer.Draw(test.World);
            // The limit is 3 << 20, or 3,145,728 pixels, and it is checked after each text because
            // a later clean-up would hide a peak.
            Assert.InRange(test.Renderer.KeptPixels, 1, 3 << 20);
        }

        // This was the first text of the loop, so it has to show again even if its pixels were
        // given up since. The red picture was on display throughout and must have survived too.
        counter.Value = "10000";
        var seen = test.Draw();
        Assert.Equal(50 * 50, seen.Find(Red).Count);
        Assert.InRange(seen.Find(IsGreen).Size.X, 400, 500);
    }
}
