namespace Drellwick.Desktop.Rendering.Flat;

/// <summary>How a graphic's painted pixels, around its centre with y down, come to lie on the window.</summary>
/// <param name="Scale">Painted pixels per unit of the graphic's rectangle.</param>
/// <param name="Size">That rectangle in painted pixels.</param>
internal readonly record struct Footprint(Matrix3x2 ToWindow, float Scale, Vector2 Size)
{
    private const float Tolerance = 1e-3f;

    /// <summary>One painted pixel covers one of the window's, so it is sharpest when the two grids agree.</summary>
    public bool IsPixelForPixel =>
        MathF.Abs(ToWindow.M11 - 1) + MathF.Abs(ToWindow.M22 + 1) + MathF.Abs(ToWindow.M12) < Tolerance;

    public static Footprint Of(Placement placement, Screen screen, float scale)
    {
        var toWindow = Matrix3x2.CreateScale(1 / scale, -1 / scale) * placement.ToCanvas * screen.PixelsPerUnit;
        toWindow.Translation = screen.ToPixel(placement.Center);
        return new Footprint(toWindow, scale, placement.Size * scale);
    }

    /// <summary>The whole window, with its centre where <see cref="Painting.SkyLook"/> has it.</summary>
    public static Footprint OfWindow(Screen screen)
    {
        var half = Vector2.Truncate(screen.Size / 2);
        return new Footprint(default, screen.PixelsPerUnit, screen.Size).At(new(half.X, screen.Size.Y - half.Y));
    }

    public Footprint WithCentreOnGrid() => IsPixelForPixel ? At(OnGrid(ToWindow.Translation)) : this;

    public Footprint WithEdgesOnGrid()
    {
        if (!IsPixelForPixel)
        {
            return this;
        }

        var min = OnGrid(ToWindow.Translation - (Size / 2));
        var max = Vector2.Max(OnGrid(ToWindow.Translation + (Size / 2)), min + Vector2.One);
        return At((min + max) / 2) with { Size = max - min };
    }

    /// <summary>The slight bias keeps a point that lies on a half from flickering between its neighbours.</summary>
    private static Vector2 OnGrid(Vector2 point) => Vector2.Round(point + new Vector2(0.01f));

    private Footprint At(Vector2 centre) => this with { ToWindow = new Matrix3x2(1, 0, 0, -1, centre.X, centre.Y) };
}
