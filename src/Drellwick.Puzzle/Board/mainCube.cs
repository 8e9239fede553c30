namespace Drellwick.Puzzle.Board;

/// <summary>The body of a cube or a double arrow: it lists the marks, and gives way to a flying double arrow.</summary>
public sealed class mainCube(Piece levelCube, Template particle) : PassiveComponent, IContactListener
{
    private const float CountSeconds = 0.1f;
    private const float RemovalSeconds = 0.5f;

    private static readonly Vector3 OutOfSight = new(20, 50, 0);

    /// <summary>The objects of the cube's marks.</summary>
    public List<SceneObject> sprites { get; } = [];

    private bool canHit => !levelCube.HasLeft;

    public void WhenTouched(Collider other)
    {
        if (!canHit || DoubleArrowMark.Hitting(levelCube, other) is not { } hitter)
        {
            return;
        }

        if (DoubleArrowMark.OfBody(Object) is { } ownArrow)
        {
            hitter.doubleArrowTouchControl = false;
            ownArrow.isPressed = true;
            return;
        }

        levelCube.ShowEffect(particle, RemovalSeconds);
        levelCube.Leave();
        levelCube.Transform.Position = OutOfSight;
        levelCube.CountOffAfter(CountSeconds, () => hitter.boomCubeCount--);
        levelCube.Object.DestroyAfter(RemovalSeconds);
    }
}
