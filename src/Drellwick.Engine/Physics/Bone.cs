using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Drellwick.Engine.Physics;

/// <summary>One of the small rigid balls that a <see cref="SoftBody"/> is made of.</summary>
public sealed class Bone
{
    private const float Friction = 0.25f;
    private const float DragPerStep = 0.012f;
    private const float RestingSpeed = 0.15f;
    private static readonly TimeSpan RestBeforeSleep = TimeSpan.FromSeconds(0.5);

    internal Bone(RigidBody body, SoftBody owner, Vector3 position, Vector3 velocity, float radius)
    {
        (Body, Radius) = (body, radius);
        body.Tag = owner;
        body.Position = position;
        body.Velocity = velocity;
        body.AddShape(new SphereShape(radius), MassInertiaUpdateMode.Preserve);

        // A ball that could roll would grip nothing, and the body would slide about as if on castors.
        body.SetMassInertia(JSymmetricMatrix.Zero, 1, setAsInverse: true);
        body.Friction = Friction;
        body.Damping = (DragPerStep, 0);
        body.DeactivationThreshold = (RestingSpeed, RestingSpeed);
        body.DeactivationTime = RestBeforeSleep;
    }

    /// <summary>Where the ball is in the own space of its <see cref="SoftBodyBasin"/>.</summary>
    public Vector3 Position => Body.Position;

    internal RigidBody Body { get; }

    internal float Radius { get; }
}
