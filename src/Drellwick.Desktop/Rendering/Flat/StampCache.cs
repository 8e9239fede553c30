/*
 * Hands out stamps by the value of a look: the first request paints the look and uploads its
 * bitmap, to a shared page or, if it is big, to one of its own, and later requests get the same
 * stamp back. Each request marks the stamp's page with the current frame number. EndFrame frees
 * whole pages by these marks and then moves the number on, so it belongs after a frame's last
 * request.
 */
using Drellwick.Desktop.Painting;
using Drellwick.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace Drellwick.Desktop.Rendering.Flat;

/// <summary>Paints each look once and keeps its pixels, within a budget, for the frames that follow.</summary>
internal sealed class StampCache(GL gl)
{
    private const int PageSide = 512;
    /// <summary>
    /// Comes to 65,536 pixels: a bitmap of 256 by 256 still shares a page, while one of 512 by 129
    /// gets its own.
    /// </summary>
    private const int LargestSharedArea = PageSide * PageSide / 4;
    private const int SmallestBudget = 8 * PageSide * PageSide;
    private const int BudgetInWindows = 4;

    private readonly StampIndex _index = new();
    private readonly List<StampPage> _pages = [];
    private StampPage? _filling;
    private long _frame;

    /// <summary>How many pixels all pages hold together.</summary>
    public long Area { get; private set; }

    public Stamp Of<TLook>(TLook look)
        where TLook : struct, ILook
    {
        var stamps = _index.For<TLook>();
        if (!stamps.TryGetValue(look, out var stamp))
        {
            stamps[look] = stamp = Paint(look);
        }

        stamp.Page.LastUsedFrame = _frame;
        return stamp;
    }

    /// <summary>Drops the pages that have gone unused for longest, but none that this frame needed.</summary>
    public void EndFrame(Vector2 windowSize)
    {
        var budget = Math.Max(SmallestBudget, BudgetInWindows * windowSize.X * windowSize.Y);
        // Quads gathered in this frame still refer to the pages marked with its number, so the
        // loop stops at those even when over budget.
        while (Area > budget && _pages.MinBy(page => page.LastUsedFrame) is { } oldest && oldest.LastUsedFrame < _frame)
        {
            Drop(oldest);
        }

        _frame++;
    }

    private static long AreaOf(StampPage page) => (long)page.Texture.Size.X * (long)page.Texture.Size.Y;

    private Stamp Paint(ILook look)
    {
        var painted = look.Paint();
        using var bitmap = painted.Bitmap;
        var size = new Vector2(bitmap.Width, bitmap.Height);
        if (MathF.Max(size.X, size.Y) > PageSide || size.X * size.Y > LargestSharedArea)
        {
            return new Stamp(AddPage(new GpuImage(gl, bitmap)), Vector2.Zero, size, painted.Origin);
        }

        // Ends by the second pass at the latest, since a bitmap that passed the check above fits
        // on a blank page.
        while (true)
        {
            if (_filling?.TryAdd(bitmap) is { } corner)
            {
                return new Stamp(_filling, corner, size, painted.Origin);
            }

            using var blank = Bitmaps.Paint(PageSide, PageSide, _ => { });
            _filling = AddPage(new GpuImage(gl, blank));
        }
    }

    private StampPage AddPage(GpuImage texture)
    {
        _pages.Add(new StampPage(texture));
        Area += AreaOf(_pages[^1]);
        return _pages[^1];
    }

    private void Drop(StampPage page)
    {
        _index.Forget(page);
        // Otherwise the next small bitmap would be written to a deleted texture.
        _filling = _filling == page ? null : _filling;
        _pages.Remove(page);
        Area -= AreaOf(page);
        page.Texture.Dispose();
    }
}
