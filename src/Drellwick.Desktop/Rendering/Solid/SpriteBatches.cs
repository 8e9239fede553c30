using Drellwick.Desktop.Painting;
using Drellwick.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Drellwick.Desktop.Rendering.Solid;

/// <summary>Makes a sprite ready to be shown in 3D: a texture, on as much of the unit square as it needs.</summary>
internal static class SpriteBatches
{
    private const int Side = 256;
    private const float ShadowBlur = Side / 48f;
    private const byte ShadowAlpha = 110;
    private const byte FaintestAlpha = 3;

    public static InstanceBatch Create(GL gl, Pictures pictures, Sprite sprite)
    {
        // A faint shadow all round keeps a white mark readable on a pale face.
        using var shadow =
            SKImageFilter.CreateDropShadow(0, 0, ShadowBlur, ShadowBlur, SKColors.Black.WithAlpha(ShadowAlpha));
        using var paint = new SKPaint { ImageFilter = shadow };
        using var bitmap = pictures.Square(sprite, Side, paint: paint);
        return new InstanceBatch(gl, RectangleAround(bitmap), new GpuImage(gl, bitmap, hasMipmaps: true));
    }

    /// <summary>Transparent pixels cost as much to draw as any, and most of a mark's square is transparent.</summary>
    private static Mesh RectangleAround(SKBitmap bitmap)
    {
        var (min, max) = (new Vector2(Side / 2), new Vector2(Side / 2));
        var bytes = bitmap.GetPixelSpan();
        for (var i = 0; i < Side * Side; i++)
        {
            if (bytes[(4 * i) + 3] >= FaintestAlpha)
            {
                var pixel = new Vector2(i % Side, Side - 1 - (i / Side));
                (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel + Vector2.One));
            }
        }

        Vector2[] corners = [min, new(min.X, max.Y), max, new(max.X, min.Y)];
        var points = corners.Select(corner => new Vector3((corner / Side) - new Vector2(0.5f), 0));
        return new Mesh([.. points.Select(point => new Vertex(point, -Vector3.UnitZ))], [0, 1, 2, 0, 2, 3]);
    }
}
