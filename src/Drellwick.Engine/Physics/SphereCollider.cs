/*
 * Gives queries a ball, which uneven scaling stretches into an ellipsoid.
 */
using Jitter2.Collision.Shapes;

namespace Drellwick.Engine.Physics;

public sealed class SphereCollider(float radius) : Collider(new SphereShape(radius), new Vector3(radius));
