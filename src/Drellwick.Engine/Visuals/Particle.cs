/*
 * Holds one particle's motion and its fixed traits, and builds its world matrix from them.
 */
namespace Drellwick.Engine.Visuals;

public struct Particle
{
    private const float ShrinkingShareOfLife = 0.4f;

    public Color Color { get; internal init; }

    internal Vector3 Position { get; set; }

    internal Vector3 Velocity { get; set; }

    internal Vector3 Axis { get; init; }

    internal float Angle { get; set; }

    internal float Size { get; init; }

    internal float Life { get; init; }

    internal float Age { get; set; }

    public readonly Matrix4x4 ToWorld
    {
        get
        {
            // Full size until 60% of its life is gone, then evenly down to 0: at 80% the factor is
            // 0.2 / 0.4 = 0.5.
            var size = Size * MathF.Min(1, (1 - (Age / Life)) / ShrinkingShareOfLife);
            var toWorld = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromAxisAngle(Axis, Angle);
            toWorld.Translation = Position;
            return toWorld;
        }
    }
}
