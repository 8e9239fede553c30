namespace Drellwick.Engine.Host;

/// <summary>
/// The one mapping between the window's pixels and the canvas: the 1080 x 1920 play column, fitted into the middle of
/// the window. Both have their origin at the bottom left, with y up.
/// </summary>
public sealed class Screen(int width, int height)
{
    public static readonly Vector2 CanvasSize = new(1080, 1920);

    /// <summary>The window's size in pixels.</summary>
    public Vector2 Size { get; private set; } = new(width, height);

    public float PixelsPerUnit => MathF.Min(Size.X / CanvasSize.X, Size.Y / CanvasSize.Y);

    /// <summary>The play column's size in pixels.</summary>
    public Vector2 ColumnSize => CanvasSize * PixelsPerUnit;

    /// <summary>The window's size in canvas units; never smaller than the column.</summary>
    public Vector2 SizeOnCanvas => Size / PixelsPerUnit;

    public void Resize(int newWidth, int newHeight) => Size = Vector2.Max(new(newWidth, newHeight), Vector2.One);

    public Vector2 ToCanvas(Vector2 pixel) => ((pixel - (Size / 2)) / PixelsPerUnit) + (CanvasSize / 2);

    public Vector2 ToPixel(Vector2 canvasPoint) => ((canvasPoint - (CanvasSize / 2)) * PixelsPerUnit) + (Size / 2);
}
