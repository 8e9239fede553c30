namespace Drellwick.Engine.Animation;

/// <summary>
/// An animation: <paramref name="Pose"/> shows it as it stands at a share of its length, from 0 to 1.
/// </summary>
public sealed record Clip(float Seconds, Action<float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>What happens on the way, in order. A slow frame skips none of it.</summary>
    public IReadOnlyList<ClipEvent> Events { get; init; } = [];
}

/// <param name="At">The share of the clip's length, above 0 and up to 1, at which it happens.</param>
public readonly record struct ClipEvent(float At, Action Raise);
