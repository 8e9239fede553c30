namespace Drellwick.Puzzle.Board;

/// <summary>A block that no tap moves. Only a double arrow, a blast or the end of the level removes it.</summary>
public sealed class Obstacle(Piece piece, Template ObstacleParticle) : PassiveComponent, IContactListener
{
    private const float RemovalSeconds = 5;

    private bool canHit => !piece.HasLeft;

    public void WhenTouched(Collider other)
    {
        if (canHit && DoubleArrowMark.Hitting(piece, other) is { } hitter)
        {
            piece.Leave();
            piece.ShowEffect(ObstacleParticle, RemovalSeconds);
            hitter.boomCubeCount--;
            Object.SetActive(false);
            Object.DestroyAfter(RemovalSeconds);
        }
    }
}
