namespace Drellwick.Desktop.Rendering.Solid;

/// <summary>The camera's projection for one frame, which also keeps track of the part of the window drawn on.</summary>
internal struct Lens(Camera camera, Vector2 windowSize)
{
    /// <summary>Any nearer, and 16 bits of depth could not tell a mark from its face.</summary>
    private const float Near = 1.5f;
    private const float Far = 1000;

    private readonly float _focalLength = Camera.FocalLength;

    public Matrix4x4 ToView { get; } = Matrix4x4.Invert(camera.Transform.ToWorld, out var inverse) ? inverse : default;

    /// <summary>The scales of x and y, and the scale and offset of depth, as the shaders want them.</summary>
    public readonly Vector4 Projection =>
        new(new Vector2(2 * _focalLength) / windowSize, (Far + Near) / (Far - Near), -2 * Far * Near / (Far - Near));

    /// <summary>The bottom left of all that was taken in, in whole pixels.</summary>
    public Vector2 Min { get; private set; } = new(float.MaxValue);

    public Vector2 Max { get; private set; }

    /// <summary>Whether a mesh of some radius may be seen; if so, the part drawn on grows to hold it.</summary>
    public bool TakeIn(in Matrix4x4 toView, float radius)
    {
        var longestAxis =
            MathF.Max(toView.X.LengthSquared(), MathF.Max(toView.Y.LengthSquared(), toView.Z.LengthSquared()));
        var reach = new Vector3(radius * MathF.Sqrt(longestAxis));
        var (low, high) = (toView.Translation - reach, toView.Translation + reach);
        if (!(high.Z > Near && reach.X > 0))
        {
            return false;
        }

        var (nearest, farthest) = (_focalLength / MathF.Max(low.Z, Near), _focalLength / high.Z);
        var min = Vector2.Min(low.AsVector2() * nearest, low.AsVector2() * farthest) + (windowSize / 2);
        var max = Vector2.Max(high.AsVector2() * nearest, high.AsVector2() * farthest) + (windowSize / 2);
        min = Vector2.Max(Vector2.Truncate(min), Vector2.Zero);
        max = Vector2.Min(Vector2.Truncate(max) + Vector2.One, windowSize);
        if (!Vector2.LessThanAll(min, max))
        {
            return false;
        }

        (Min, Max) = (Vector2.Min(Min, min), Vector2.Max(Max, max));
        return true;
    }
}
