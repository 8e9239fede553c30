namespace Drellwick.Engine.Visuals;

/// <param name="Direction">Of length 1.</param>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction);

/// <summary>The eye. It looks along its own +z, and its field of view spans the height of the play column.</summary>
public sealed class Camera : PassiveComponent
{
    public const float FieldOfViewDegrees = 60;

    public static Camera Main => World.Stage.Camera ?? throw new InvalidOperationException("The scene has no camera.");

    /// <summary>How many pixels a unit covers at a distance of one unit.</summary>
    public static float FocalLength =>
        World.Screen.ColumnSize.Y / 2 / MathF.Tan(float.DegreesToRadians(FieldOfViewDegrees / 2));

    public Ray RayThrough(Vector2 pixel)
    {
        var direction = Vector3.Normalize(new Vector3(pixel - (World.Screen.Size / 2), FocalLength));
        return new Ray(Transform.Position, Vector3.Transform(direction, Transform.Rotation));
    }

    /// <summary>Where a point in front of the camera appears.</summary>
    public Vector2 ToPixel(Vector3 worldPoint)
    {
        var seen = Transform.ToLocalPoint(worldPoint);
        return (new Vector2(seen.X, seen.Y) * FocalLength / seen.Z) + (World.Screen.Size / 2);
    }

    protected override void WhenEnabled() => World.Stage.Camera = this;

    protected override void WhenDisabled()
    {
        if (World.Stage.Camera == this)
        {
            World.Stage.Camera = null;
        }
    }
}
