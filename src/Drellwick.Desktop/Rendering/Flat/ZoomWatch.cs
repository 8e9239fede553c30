namespace Drellwick.Desktop.Rendering.Flat;

/// <summary>
/// Chooses the zoom to paint a graphic at. One at rest is painted at exactly its own, to be sharp; one that is growing
/// or shrinking makes do with a power of two, so that it is not painted anew in every frame.
/// </summary>
internal sealed class ZoomWatch
{
    private const float Tolerance = 1e-4f;
    private const float MostStretch = 1.25f;
    private const int FramesToRest = 3;

    private Dictionary<Graphic, (float Zoom, int StillFrames)> _last = [];
    private Dictionary<Graphic, (float Zoom, int StillFrames)> _current = [];

    public float ZoomToPaintAt(Graphic graphic, float zoom)
    {
        if (MathF.Abs(zoom - 1) < Tolerance)
        {
            return 1;
        }

        var stood = _last.TryGetValue(graphic, out var last) && MathF.Abs(last.Zoom - zoom) < Tolerance;
        var now = _current[graphic] = stood ? (last.Zoom, Math.Min(last.StillFrames + 1, FramesToRest)) : (zoom, 0);
        return now.StillFrames == FramesToRest
            ? now.Zoom
            : MathF.Pow(2, MathF.Ceiling(MathF.Log2(zoom / MostStretch)));
    }

    public void EndFrame()
    {
        (_last, _current) = (_current, _last);
        _current.Clear();
    }
}
