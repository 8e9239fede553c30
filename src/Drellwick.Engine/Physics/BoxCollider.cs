/*
 * Gives queries a box of full edge lengths, halved for bounds.
 */
using Jitter2.Collision.Shapes;

namespace Drellwick.Engine.Physics;

public sealed class BoxCollider(Vector3 size) : Collider(new BoxShape(size), size / 2);
