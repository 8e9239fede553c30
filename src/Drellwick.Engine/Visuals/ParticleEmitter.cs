/*
 * After each frame it moves the particles it has, removes those whose life is over, and only then
 * adds new ones, which thus start at age 0. Enabling empties the list and books the burst as owed,
 * to be paid out by the next AfterFrame.
 */
using System.Runtime.InteropServices;

namespace Drellwick.Engine.Visuals;

/// <summary>Throws out small meshes. They live in world space, so a moving emitter leaves a trail.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Component
{
    private readonly List<Particle> _particles = [];
    private float _owed;

    public Mesh Mesh => style.Mesh;

    /// <summary>
    /// Views the list's own storage, so read it before particles are added or removed.
    /// </summary>
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    protected override void WhenEnabled()
    {
        World.Stage.Emitters.Add(this);
        _particles.Clear();
        _owed = style.Burst;
    }

    protected override void WhenDisabled() => World.Stage.Emitters.Remove(this);

    protected override void AfterFrame()
    {
        var seconds = World.Clock.DeltaTime;
        // Exponential, so that drag does not depend on frame rate: two steps of 0.01 s slow as
        // much as one of 0.02 s.
        var keptSpeed = MathF.Exp(-style.Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Velocity = (particle.Velocity - (Vector3.UnitY * style.Gravity * seconds)) * keptSpeed;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += style.Spin * seconds;
            particle.Age += seconds;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Life);
        // The fraction left over carries to the next frame: at 0.6 owed per frame, four frames add
        // 0, 1, 0 and 1.
        for (_owed += style.PerSecond * seconds; _owed >= 1; _owed--)
        {
            _particles.Add(NewParticle());
        }
    }

    private static float Within((float Min, float Max) range) =>
        float.Lerp(range.Min, range.Max, World.Random.NextSingle());

    private static Vector3 AnyDirection()
    {
        // An even height with an even angle spreads directions evenly over the sphere; the radius
        // keeps their length 1.
        var height = Within((-1, 1));
        var (sin, cos) = MathF.SinCos(Within((0, MathF.Tau)));
        var radius = MathF.Sqrt(1 - (height * height));
        return new Vector3(radius * cos, height, radius * sin);
    }

    private Particle NewParticle() => new()
    {
        Color = style.Colors[World.Random.Next(style.Colors.Count)],
        Position = Transform.Position + (style.Spread * new Vector3(Within((-1, 1)), Within((-1, 1)), Within((-1, 1)))),
        Velocity = style.Push + (AnyDirection() * Within(style.Speed)),
        Axis = AnyDirection(),
        Angle = Within((0, MathF.Tau)),
        Size = Within(style.Size),
        Life = Within(style.Life),
    };
}
