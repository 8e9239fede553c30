/*
 * Works out for each item where it lies on the window and at what scale to paint it, fetches the
 * matching stamp from the cache, and adds quads to the shared list in the order of the calls,
 * which is the order of drawing. The scale comes from a ZoomWatch, which remembers each graphic's
 * zoom from one frame to the next. EndFrame closes the frame for both the cache and the watch, so
 * it has to follow the frame's last Add.
 */
using Drellwick.Desktop.Painting;

namespace Drellwick.Desktop.Rendering.Flat;

/// <summary>
/// Turns everything flat into quads. Skia paints each text, picture and corner once, at the size in pixels at which it
/// is shown; a frame only stamps those pixels onto the window, moved and tinted.
/// </summary>
internal sealed class UiStamper(StampCache stamps, QuadList quads, Pictures pictures, Typefaces typefaces)
{
    private readonly ZoomWatch _zooms = new();

    public void AddSky(Sky sky, Screen screen) => quads.Add(
        stamps.Of(new SkyLook(sky, screen.Size, screen.PixelsPerUnit)), Footprint.OfWindow(screen), Color.White);

    public void Add(ReadOnlySpan<UiItem> items, Screen screen)
    {
        foreach (ref readonly var item in items)
        {
            // An item skipped here asks for no stamp, so it does not keep a page from being
            // dropped.
            if (item.Alpha > 0 && FootprintOf(item, screen) is { } footprint)
            {
                Add(item.Graphic, footprint, item.Alpha);
            }
        }
    }

    public void EndFrame(Screen screen)
    {
        stamps.EndFrame(screen.Size);
        _zooms.EndFrame();
    }

    private static Color Faded(Color color, float alpha) => color.WithAlpha(Math.Clamp(color.A * alpha, 0, 1));

    /// <summary>Null for a graphic that is too small to see.</summary>
    private Footprint? FootprintOf(in UiItem item, Screen screen)
    {
        var (toCanvas, size) = item.Placement;
        // The lengths of the two transformed axes, which a rotation leaves alone: M11 = 0 with M12
        // = 2 still gives 2. The larger one counts, so that an uneven stretch does not blur the
        // longer axis.
        var zoom = MathF.Max(float.Hypot(toCanvas.M11, toCanvas.M12), float.Hypot(toCanvas.M21, toCanvas.M22));
        // Negated so that a NaN in the placement is turned away too, as it fails any comparison.
        if (!(MathF.Min(size.X, size.Y) * zoom * screen.PixelsPerUnit > 0.1f))
        {
            return null;
        }

        // A zoom of 1.5 that is still changing is painted at 2 and drawn smaller; once it has held
        // still for long enough, it is painted at 1.5.
        var scale = _zooms.ZoomToPaintAt(item.Graphic, zoom) * screen.PixelsPerUnit;

        // A picture that is larger than the whole window is painted at the window's size, and stretched.
        var windowSide = MathF.Max(screen.Size.X, screen.Size.Y);
        // An image 3000 units wide at scale 1 in a window of 1920 pixels gets 0.64, and so is
        // painted 1920 wide. For other graphics this equals the scale and limits nothing.
        var largest = item.Graphic is Image ? windowSide / MathF.Max(size.X, size.Y) : scale;
        return Footprint.Of(item.Placement, screen, MathF.Min(scale, largest));
    }

    private void Add(Graphic graphic, Footprint footprint, float alpha)
    {
        var color = Faded(graphic.Color, alpha);
        switch (graphic)
        {
            // Has no test of color.A, because a box with a clear top colour may still show its
            // bottom colour or border.
            case Box box:
                AddBox(box, footprint.WithEdgesOnGrid(), alpha);
                break;
            case Image { Sprite: { } sprite } when color.A > 0:
                // Whole pixels also let sizes that differ by a fraction, such as 99.8 and 100.2,
                // share one stamp.
                var size = Vector2.Round(pictures.SizeWithin(sprite, footprint.Size));
                var picture = new PictureLook(pictures, sprite, size);
                quads.Add(stamps.Of(picture), footprint.WithCentreOnGrid(), color);
                break;
            case Text { Value.Length: > 0, Size: > 0 } text when color.A > 0:
                // The look holds the text's colour at full opacity, and the tint below brings in
                // the alpha. A text that fades thus keeps one stamp instead of being painted at
                // each step.
                var look = new TextLook(
                    pictures, typefaces[text.Weight], text.Value, text.Size * footprint.Scale, footprint.Size,
                    text.Align, text.Wraps, text.Color.WithAlpha(1), text.Outline, text.InlineSprite);
                quads.Add(stamps.Of(look), footprint.WithCentreOnGrid(), Color.White.WithAlpha(color.A));
                break;
        }
    }

    private void AddBox(Box box, Footprint footprint, float alpha)
    {
        var half = MathF.Min(footprint.Size.X, footprint.Size.Y) / 2;
        // Whole radii keep the number of different stamps low, as the box's size is not part of
        // the look. A box of 20 by 10 pixels with a radius of 8 gets 5.
        var radius = MathF.Floor(Math.Clamp(box.Radius * footprint.Scale, 0, half));
        var (top, bottom) = (Faded(box.Color, alpha), Faded(box.BottomColor ?? box.Color, alpha));
        AddStretched(new CornersLook(radius, 0), footprint, top, bottom);
        if (box.Border > 0)
        {
            var (width, line) = (MathF.Min(box.Border * footprint.Scale, half), Faded(box.BorderColor, alpha));
            AddStretched(new CornersLook(radius, width), footprint, line, line);
        }
    }

    /// <summary>Cuts the stamp in three each way, and stretches the middle parts between the corners.</summary>
    private void AddStretched(CornersLook look, Footprint footprint, Color top, Color bottom)
    {
        if (top.A <= 0 && bottom.A <= 0)
        {
            return;
        }

        var stamp = stamps.Of(look);
        var outer = (footprint.Size / 2) + Vector2.One;
        // Zero where the box is too small for the look's reach; the middle part then has no
        // extent, and the corners meet at the centre.
        var inner = Vector2.Max(Vector2.Zero, (footprint.Size / 2) - new Vector2(look.Reach));
        var corner = outer - inner;
        // Each pair of entries bounds one of three bands. The middle band starts and ends at the
        // stamp's origin, so it repeats that one point at any length, while the outer bands are as
        // long in the stamp as on the box and stay unstretched.
        ReadOnlySpan<Vector2> cuts = [-outer, -inner, -inner, inner, inner, outer];
        ReadOnlySpan<Vector2> pixels =
            [Vector2.Zero, corner, stamp.Origin, stamp.Origin, stamp.Size - corner, stamp.Size];
        for (var row = 0; row < cuts.Length; row += 2)
        {
            var (upper, lower) = (TintAt(cuts[row].Y), TintAt(cuts[row + 1].Y));
            for (var column = 0; column < cuts.Length; column += 2)
            {
                quads.Add(
                    stamp,
                    footprint,
                    new(new(cuts[column].X, cuts[row].Y), new(pixels[column].X, pixels[row].Y), upper),
                    new(new(cuts[column + 1].X, cuts[row + 1].Y), new(pixels[column + 1].X, pixels[row + 1].Y), lower));
            }
        }

        // Gives the top colour at -outer.Y, an even mix at 0 and the bottom colour at outer.Y, so
        // the gradient runs on unbroken across the three rows.
        Color TintAt(float y) => Color.Lerp(top, bottom, (y + outer.Y) / (2 * outer.Y));
    }
}
