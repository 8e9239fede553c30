using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.SoftBodies;

namespace Drellwick.Engine.Physics;

/// <summary>
/// The solver's code takes several frames' time to compile, which would be spent as the first soft body falls. This
/// has it compiled beforehand, on a simulation of its own that no world knows of.
/// </summary>
public static class SolverWarmUp
{
    private const int Balls = 4;
    private const int Steps = 3;

    public static void StartInBackground() => Task.Run(Run);

    private static void Run()
    {
        using var simulation = new Jitter2.World { SubstepCount = SoftBodyBasin.Substeps };
        var balls = Enumerable.Range(0, Balls).Select(AddBall).ToList();
        var spring = simulation.CreateConstraint<SpringConstraint>(balls[0], balls[1]);
        spring.Initialize(balls[0].Position, balls[1].Position);
        spring.SetSpringParameters(1, 0, Clock.PhysicsStepSeconds);
        for (var step = 0; step < Steps; step++)
        {
            simulation.Step(Clock.PhysicsStepSeconds, multiThread: false);
        }

        balls.ForEach(simulation.Remove);

        RigidBody AddBall(int height)
        {
            var ball = simulation.CreateRigidBody();
            ball.AddShape(new SphereShape(radius: 0.6f));
            ball.Position = Vector3.UnitY * height;
            return ball;
        }
    }
}
