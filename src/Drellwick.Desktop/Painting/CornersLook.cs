using SkiaSharp;

namespace Drellwick.Desktop.Painting;

/// <summary>The smallest white box with these corners, from which a box of any size can be stretched.</summary>
/// <param name="Border">The width in pixels of a line along the edge, or 0 for a filled box.</param>
internal readonly record struct CornersLook(float Radius, float Border) : ILook
{
    /// <summary>How far the corners reach in from each edge, in whole pixels.</summary>
    public float Reach => MathF.Ceiling(MathF.Max(1, MathF.Max(Radius, Border)));

    public Painted Paint()
    {
        var (radius, border, half) = (Radius, Border, Reach + 1);
        var bounds = new SKRect(-half, -half, half, half);
        return Painted.Within(bounds, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawRoundRect(bounds, radius, radius, paint);
            if (border > 0)
            {
                var innerRadius = MathF.Max(0, radius - border);
                paint.BlendMode = SKBlendMode.DstOut;
                canvas.DrawRoundRect(SKRect.Inflate(bounds, -border, -border), innerRadius, innerRadius, paint);
            }
        });
    }
}
