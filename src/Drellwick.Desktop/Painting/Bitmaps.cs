/*
 * Lets a callback paint on a new bitmap that was first cleared to transparent, then returns it to
 * the caller, who owns it; the canvas is gone by then.
 */
using SkiaSharp;

namespace Drellwick.Desktop.Painting;

internal static class Bitmaps
{
    /// <summary>A transparent RGBA bitmap with something painted on it.</summary>
    public static SKBitmap Paint(int width, int height, Action<SKCanvas> paint, SKAlphaType alpha = SKAlphaType.Premul)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, alpha);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return bitmap;
    }

    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
