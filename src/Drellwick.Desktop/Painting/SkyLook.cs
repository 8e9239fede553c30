/*
 * Paints the window's backdrop in two layers: the light, which is a vertical gradient with a round
 * glow composed over it, and then the faint squares. The canvas is scaled first, so both layers
 * work in units rather than pixels, with y down and the origin at the middle of the window.
 */
using SkiaSharp;

namespace Drellwick.Desktop.Painting;

/// <summary>The backdrop: the sky's gradient, a glow behind the board and faint squares.</summary>
internal readonly record struct SkyLook(Sky Sky, Vector2 WindowSize, float PixelsPerUnit) : ILook
{
    private const float GlowRadius = 760;
    private const float GlowStrength = 0.55f;
    private const float GlowPaleness = 0.38f;
    private const float SquareSpacing = 270;
    private const float SquareStrength = 0.07f;

    /// <summary>
    /// No positions are passed with these shares, so Skia spaces them evenly: 0, 190, 380, 570 and
    /// 760 units from the centre. The last must stay 0, because clamping repeats it over the rest
    /// of the window.
    /// </summary>
    private static readonly float[] GlowFalloff = [1, 0.84f, 0.5f, 0.16f, 0];

    public Painted Paint()
    {
        var look = this;
        // Truncating keeps the edges on whole pixels. A window 801 wide spans -400 to 401; from
        // -400.5 it would be rounded outwards to 802.
        var corner = -Vector2.Truncate(WindowSize / 2);
        var window = SKRect.Create(corner.X, corner.Y, WindowSize.X, WindowSize.Y);
        return Painted.Within(window, canvas =>
        {
            canvas.Scale(look.PixelsPerUnit);
            var half = look.WindowSize / look.PixelsPerUnit / 2;
            look.DrawLight(canvas, half.Y);
            DrawSquares(canvas, half);
        });
    }

    /// <summary>Each cell of a centred grid has its own square, so none moves when the window grows.</summary>
    private static void DrawSquares(SKCanvas canvas, Vector2 half)
    {
        using var paint = new SKPaint { IsAntialias = true };
        var (columns, rows) = ((int)(half.X / SquareSpacing) + 1, (int)(half.Y / SquareSpacing) + 1);
        for (var row = -rows; row <= rows; row++)
        {
            for (var column = -columns; column <= columns; column++)
            {
                // The cell alone seeds its numbers, so each repaint gives it the same square. They
                // are drawn in a fixed order, and one more draw in between would change all that
                // follow.
                var chance = new Random((row * 7919) ^ (column * 104_729));
                var centre = new Vector2(column + chance.NextSingle(), row + chance.NextSingle()) * SquareSpacing;
                var side = float.Lerp(40, 130, chance.NextSingle());

                // They fade out towards the top, where the texts are.
                var depth = Math.Clamp(0.6f + (0.6f * centre.Y / half.Y), 0, 1);
                // Depth is 0 at the top edge, 0.6 in the middle and 1 from two thirds of the way
                // to the bottom.
                paint.Color = Color.White.WithAlpha(SquareStrength * depth * chance.NextSingle()).ToSkia();
                canvas.Save();
                canvas.Translate(centre.X, centre.Y);
                canvas.RotateDegrees(90 * chance.NextSingle());
                canvas.DrawRoundRect(-side / 2, -side / 2, side, side, side / 4, side / 4, paint);
                canvas.Restore();
            }
        }
    }

    private void DrawLight(SKCanvas canvas, float halfHeight)
    {
        SKColor[] sky = [Sky.Top.ToSkia(), Sky.Bottom.ToSkia()];
        using var gradient = SKShader.CreateLinearGradient(
            new SKPoint(0, -halfHeight), new SKPoint(0, halfHeight), sky, SKShaderTileMode.Clamp);

        // White would turn the sky grey; its own colour, made pale, keeps it rich.
        var light = Color.Lerp(Sky.Top, Color.White, GlowPaleness);
        SKColor[] fading = [.. GlowFalloff.Select(share => light.WithAlpha(GlowStrength * share).ToSkia())];
        using var glow = SKShader.CreateRadialGradient(SKPoint.Empty, GlowRadius, fading, SKShaderTileMode.Clamp);
        using var both = SKShader.CreateCompose(gradient, glow);
        using var paint = new SKPaint { Shader = both, IsDither = true };
        canvas.DrawPaint(paint);
    }
}
