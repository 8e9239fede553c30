namespace Drellwick.Engine.Visuals;

/// <summary>
/// What an emitter throws out, and how. Sizes and speeds are in world units, whatever the emitter's scale.
/// </summary>
public sealed record ParticleStyle
{
    public required Mesh Mesh { get; init; }

    /// <summary>Each particle takes one of them by chance.</summary>
    public required IReadOnlyList<Color> Colors { get; init; }

    /// <summary>How many particles appear at once when the emitter goes on.</summary>
    public int Burst { get; init; }

    /// <summary>How many more appear each second while it stays on.</summary>
    public float PerSecond { get; init; }

    /// <summary>Seconds from a particle's birth until it has shrunk to nothing.</summary>
    public (float Min, float Max) Life { get; init; } = (0.5f, 0.5f);

    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>The speed at birth in a direction taken by chance.</summary>
    public (float Min, float Max) Speed { get; init; }

    /// <summary>A velocity that every particle has at birth on top of its own.</summary>
    public Vector3 Push { get; init; }

    /// <summary>How far from the emitter, along each axis, a particle may be born.</summary>
    public Vector3 Spread { get; init; }

    public float Gravity { get; init; }

    /// <summary>How quickly the air takes a particle's speed, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Radians a second.</summary>
    public float Spin { get; init; }
}
