using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Drellwick.Engine.Physics;

/// <summary>
/// A shape as a matrix moves, turns and stretches it, and the exact tests against it. Each test first tries the
/// bounding box, which rules out most shapes for next to nothing.
/// </summary>
internal readonly struct PlacedShape(RigidBodyShape shape, Vector3 halfSize, Matrix4x4 toWorld) : ISupportMappable
{
    public Vector3 Middle => toWorld.Translation;

    /// <summary>Half the size of the bounding box along the world's axes.</summary>
    private Vector3 Reach =>
        (Vector3.Abs(toWorld.X.AsVector3()) * halfSize.X)
        + (Vector3.Abs(toWorld.Y.AsVector3()) * halfSize.Y)
        + (Vector3.Abs(toWorld.Z.AsVector3()) * halfSize.Z);

    /// <summary>How far a ray goes until it enters the shape; null if it misses or starts inside.</summary>
    public float? EntryOf(Ray ray)
    {
        var offTheLine = Vector3.Cross(Middle - ray.Origin, ray.Direction);
        if (offTheLine.LengthSquared() > Reach.LengthSquared() || !Matrix4x4.Invert(toWorld, out var toLocal))
        {
            return null;
        }

        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        return shape.LocalRayCast(origin, direction, out _, out var distance) && distance > 0 ? distance : null;
    }

    /// <summary>How far the shape is from a point, or null if it is out of range.</summary>
    public float? DistanceFrom(Vector3 point, float range)
    {
        if (IsOutside(point, new Vector3(range)))
        {
            return null;
        }

        var isApart = NarrowPhase.Distance(
            this, SupportPrimitives.CreatePoint(), JQuaternion.Identity, point, out _, out _, out _, out var distance);
        return !isApart ? 0 : distance <= range ? distance : null;
    }

    /// <summary>How far into the move that has just ended another shape first touched this one, if it did.</summary>
    public float? FirstTouchBy(in PlacedShape mover, Vector3 move)
    {
        if (IsOutside(mover.Middle - (move / 2), mover.Reach + Vector3.Abs(move / 2)))
        {
            return null;
        }

        var touches = NarrowPhase.Sweep(
            this, mover, JQuaternion.Identity, -move, move, out _, out _, out _, out var share);
        return touches && share <= 1 ? share * move.Length() : null;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        shape.SupportMap(Vector3.TransformNormal(direction, Matrix4x4.Transpose(toWorld)), out var local);
        result = Vector3.Transform(local, toWorld);
    }

    public void GetCenter(out JVector point) => point = Middle;

    private bool IsOutside(Vector3 boxMiddle, Vector3 boxReach) =>
        Vector3.GreaterThanAny(Vector3.Abs(Middle - boxMiddle), Reach + boxReach);
}
