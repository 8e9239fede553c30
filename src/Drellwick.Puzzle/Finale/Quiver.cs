namespace Drellwick.Puzzle.Finale;

/// <summary>
/// The slow trembling of a jelly's skin after a knock. Springs soft enough to swing like this would let the heap crush
/// the jellies under it, so the bones are firmer and the skin swings on by itself.
/// </summary>
internal sealed class Quiver
{
    private const float SwingsPerSecond = 4;
    private const float KeptPerStep = 0.9f;
    private const float Strength = 0.28f;
    private const float TurnPerStep = MathF.Tau * SwingsPerSecond * Clock.PhysicsStepSeconds;

    private Matrix4x4 _swing;
    private Matrix4x4 _speed;

    /// <summary>Takes a physics step, and returns the bones' shape with the trembling added.</summary>
    public Matrix4x4 Follow(Matrix4x4 shape)
    {
        // Times its own transpose, a shape loses its turn and keeps how far it is from a cube.
        var strain = (shape * Matrix4x4.Transpose(shape)) - Matrix4x4.Identity;
        _speed = (_speed + (((strain * Strength) - _swing) * TurnPerStep)) * KeptPerStep;
        _swing += _speed * TurnPerStep;
        return (Matrix4x4.Identity + _swing) * shape;
    }
}
