namespace Drellwick.Puzzle.Board;

/// <summary>Shrinks the soft shadow under the board as its pieces leave, down to nothing.</summary>
internal sealed class BoardShadow(turnableObject board) : Component
{
    /// <summary>How quickly the shadow takes its new size, per second.</summary>
    private const float Eagerness = 4;

    private static readonly Vector3 Flattened = new(1, 0.17f, 1);

    private float _size;

    protected override void WhenCreated() => Transform.LocalScale = Vector3.Zero;

    protected override void AfterFrame()
    {
        var wanted = MathF.Cbrt((float)board.finishCounter / board.cubes.Length);
        _size = float.Lerp(wanted, _size, MathF.Exp(-Eagerness * World.Clock.DeltaTime));
        Transform.LocalScale = Flattened * _size;
    }
}
