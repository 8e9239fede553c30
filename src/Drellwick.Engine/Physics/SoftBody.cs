using Jitter2.SoftBodies;

namespace Drellwick.Engine.Physics;

/// <summary>
/// Bones at the given offsets from the object, each tied to every other by a spring. The object must be a child of a
/// <see cref="SoftBodyBasin"/>; the bones exist while the component is on, and do not move the object.
/// </summary>
public sealed class SoftBody(IReadOnlyList<Vector3> offsets, float boneRadius) : PassiveComponent
{
    private readonly List<Bone> _bones = [];
    private List<SceneObject> _touching = [];
    private List<SceneObject> _touchedBefore = [];

    /// <summary>Raised in the physics step with the basin, or another body, that this one has begun to touch.</summary>
    public event Action<SceneObject>? Touched;

    /// <summary>How many times a second one spring alone would swing.</summary>
    public required float SpringFrequency { get; init; }

    /// <summary>The turn that the body starts with, in radians a second about each axis.</summary>
    public Vector3 Spin { get; init; }

    public IReadOnlyList<Bone> Bones => _bones;

    /// <summary>The body has come to rest, and costs nothing until something disturbs it.</summary>
    public bool IsAsleep => _bones is [{ Body.IsActive: false }, ..];

    private SoftBodyBasin Basin => field ??= Object.Parent?.Get<SoftBodyBasin>()
        ?? throw new InvalidOperationException($"\"{Object.Name}\" is in no basin.");

    internal void ReportTouches()
    {
        (_touchedBefore, _touching) = (_touching, _touchedBefore);
        _touching.Clear();
        foreach (var bone in _bones)
        {
            foreach (var contact in bone.Body.Contacts)
            {
                var other = contact.Body1 == bone.Body ? contact.Body2 : contact.Body1;
                if (other.Tag is Component { Object: var touched } && !_touching.Contains(touched))
                {
                    _touching.Add(touched);
                }
            }
        }

        foreach (var touched in _touching)
        {
            if (!_touchedBefore.Contains(touched))
            {
                Log.Guard((Touched, touched), static touch => touch.Touched?.Invoke(touch.touched));
            }
        }
    }

    protected override void WhenEnabled()
    {
        var simulation = Basin.Admit(this);
        foreach (var offset in offsets)
        {
            var position = Transform.LocalPosition + offset;
            var bone = new Bone(simulation.CreateRigidBody(), this, position, Vector3.Cross(Spin, offset), boneRadius);
            foreach (var earlier in _bones)
            {
                var spring = simulation.CreateConstraint<SpringConstraint>(earlier.Body, bone.Body);
                spring.Initialize(earlier.Position, position);
                spring.SetSpringParameters(SpringFrequency, 0, Clock.PhysicsStepSeconds / SoftBodyBasin.Substeps);
            }

            _bones.Add(bone);
        }
    }

    protected override void WhenDisabled()
    {
        Basin.Dismiss(this);
        _bones.Clear();
    }
}
