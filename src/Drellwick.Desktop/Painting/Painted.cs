using SkiaSharp;

namespace Drellwick.Desktop.Painting;

/// <summary>The pixels of a graphic, with a transparent edge all round.</summary>
/// <param name="Origin">The graphic's centre, in whole pixels from the bitmap's top left.</param>
internal readonly record struct Painted(SKBitmap Bitmap, Vector2 Origin)
{
    /// <summary>Paints what lies within some bounds around the origin, in pixels with y down.</summary>
    public static Painted Within(SKRect bounds, Action<SKCanvas> paint)
    {
        var pixels = SKRectI.Inflate(SKRectI.Ceiling(bounds, outwards: true), 1, 1);
        var bitmap = Bitmaps.Paint(pixels.Width, pixels.Height, canvas =>
        {
            canvas.Translate(-pixels.Left, -pixels.Top);
            canvas.ClipRect(SKRectI.Inflate(pixels, -1, -1));
            paint(canvas);
        });
        return new Painted(bitmap, new Vector2(-pixels.Left, -pixels.Top));
    }
}
