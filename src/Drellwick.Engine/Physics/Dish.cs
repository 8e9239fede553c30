namespace Drellwick.Engine.Physics;

/// <summary>
/// A round hollow, cut from a sphere, with the middle of its rim at the origin. An unseen wall stands on the rim, so
/// nothing spills.
/// </summary>
public readonly record struct Dish(float Radius, float Depth)
{
    internal float SphereRadius => ((Radius * Radius) + (Depth * Depth)) / (2 * Depth);

    internal Vector3 SphereCenter => new(0, SphereRadius - Depth, 0);

    /// <summary>The height of the floor at a distance from the axis: from minus the depth up to 0 at the rim.</summary>
    public float FloorAt(float distance) =>
        SphereCenter.Y - MathF.Sqrt((SphereRadius * SphereRadius) - (distance * distance));
}
