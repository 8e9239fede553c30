using Drellwick.Desktop.Rendering.Gpu;
using SkiaSharp;

namespace Drellwick.Desktop.Rendering.Flat;

/// <summary>A texture that is filled with stamps row by row, so that many can be drawn in one go.</summary>
internal sealed class StampPage(GpuImage texture)
{
    private int _x;
    private int _y;
    private int _rowHeight;

    public GpuImage Texture => texture;

    public long LastUsedFrame { get; set; }

    /// <summary>Copies a bitmap in and returns its corner, or null when there is no room for it.</summary>
    public Vector2? TryAdd(SKBitmap bitmap)
    {
        if (_x + bitmap.Width > texture.Size.X)
        {
            (_x, _y, _rowHeight) = (0, _y + _rowHeight, 0);
        }

        if (_y + bitmap.Height > texture.Size.Y)
        {
            return null;
        }

        var corner = new Vector2(_x, _y);
        texture.Write(_x, _y, bitmap);
        (_x, _rowHeight) = (_x + bitmap.Width, Math.Max(_rowHeight, bitmap.Height));
        return corner;
    }
}
