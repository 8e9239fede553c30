using Jitter2.Collision.Shapes;

namespace Drellwick.Engine.Physics;

/// <summary>
/// A convex shape that queries can find, on its object's layer. It follows its transform, scale included, and is not
/// there while it is disabled, inactive or about to go.
/// </summary>
public abstract class Collider : PassiveComponent
{
    private readonly RigidBodyShape _shape;
    private readonly Vector3 _halfSize;

    private protected Collider(RigidBodyShape shape, Vector3 halfSize) => (_shape, _halfSize) = (shape, halfSize);

    /// <summary>Where the middle of the shape is in its object's own space.</summary>
    public Vector3 Center { get; init; }

    /// <summary>Counts up in the order in which colliders go on, and so settles ties.</summary>
    internal long Serial { get; set; }

    internal bool IsOn(LayerMask layers) => layers.Contains(Object.Layer) && TakesSteps;

    /// <summary>The shape as it stands in the world right now.</summary>
    internal PlacedShape Place()
    {
        var toWorld = Transform.ToWorld;
        toWorld.Translation = Vector3.Transform(Center, toWorld);
        return new PlacedShape(_shape, _halfSize, toWorld);
    }

    /// <summary>Tells the listeners on this collider's object about a new touch.</summary>
    internal void ReportTouch(Collider other)
    {
        var components = Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IContactListener listener and Component { TakesSteps: true })
            {
                Log.Guard((listener, other), static touch => touch.listener.WhenTouched(touch.other));
            }
        }
    }

    protected override void WhenEnabled() => World.Physics.Add(this);

    protected override void WhenDisabled() => World.Physics.Remove(this);
}
