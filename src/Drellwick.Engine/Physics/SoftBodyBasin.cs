using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Simulation = Jitter2.World;

namespace Drellwick.Engine.Physics;

/// <summary>
/// A dish in which the <see cref="SoftBody"/>s of its object's children fall, bounce and settle. All of it happens in
/// the object's own space, so the basin can be moved, tilted and scaled for show without stirring what it holds.
/// </summary>
public sealed class SoftBodyBasin(Dish dish, float gravity) : Component
{
    internal const int Substeps = 2;

    private readonly ulong _floorId = Simulation.RequestId();
    private readonly ulong _wallId = Simulation.RequestId();
    private readonly List<SoftBody> _bodies = [];
    private Simulation? _simulation;

    /// <summary>Ahead of the components that follow the bones.</summary>
    public override int Order => -1;

    internal Simulation Admit(SoftBody body)
    {
        _bodies.Add(body);
        return _simulation ??= CreateSimulation();
    }

    internal void Dismiss(SoftBody body)
    {
        _bodies.Remove(body);
        foreach (var bone in body.Bones)
        {
            _simulation?.Remove(bone.Body);
        }
    }

    protected override void PhysicsStep()
    {
        if (_simulation is null)
        {
            return;
        }

        foreach (var body in _bodies)
        {
            for (var i = 0; i < body.Bones.Count && !body.IsAsleep; i++)
            {
                KeepInDish(_simulation, body.Bones[i]);
            }
        }

        _simulation.Step(Clock.PhysicsStepSeconds, multiThread: false);
        for (var i = 0; i < _bodies.Count; i++)
        {
            _bodies[i].ReportTouches();
        }
    }

    protected override void WhenDestroyed()
    {
        // Bones live in the simulation's unmanaged memory, so none may outlast it.
        foreach (var body in _bodies.ToArray())
        {
            body.Enabled = false;
        }

        _simulation?.Dispose();
        _simulation = null;
    }

    private Simulation CreateSimulation() => new()
    {
        Gravity = -Vector3.UnitY * gravity,
        SubstepCount = Substeps,
        SolverIterations = (2, 1),
        BroadPhaseFilter = new OtherBodiesOnly(),
        EnableAuxiliaryContactPoints = false,
        NullBody = { Tag = this },
    };

    /// <summary>A hollow is no convex shape, so its contacts are worked out here and handed to the solver.</summary>
    private void KeepInDish(Simulation simulation, Bone bone)
    {
        var fromCenter = bone.Position - dish.SphereCenter;
        if (fromCenter.Y < 0)
        {
            KeepWithin(dish.SphereRadius, fromCenter, _floorId);
        }

        KeepWithin(dish.Radius, fromCenter with { Y = 0 }, _wallId);

        void KeepWithin(float radius, Vector3 offset, ulong surfaceId)
        {
            var room = radius - offset.Length();
            if (room < bone.Radius)
            {
                var outwards = Vector3.Normalize(offset);
                simulation.RegisterContact(
                    surfaceId, bone.Body.RigidBodyId, simulation.NullBody, bone.Body,
                    bone.Position + (outwards * room), bone.Position + (outwards * bone.Radius), -outwards);
            }
        }
    }

    /// <summary>The bones of one body overlap, and only their springs keep them apart.</summary>
    private sealed class OtherBodiesOnly : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
            ((RigidBodyShape)proxyA).RigidBody.Tag != ((RigidBodyShape)proxyB).RigidBody.Tag;
    }
}
