namespace Drellwick.Puzzle.Board;

/// <summary>Casts one ray along a mark's arrow for each tap, and says what the cube will meet.</summary>
public sealed class canMove(mark mark) : Component
{
    private bool oneStartPos = true;

    /// <summary>The way is clear.</summary>
    public bool okay { get; private set; }

    /// <summary>A cube is in the way.</summary>
    public bool notOkay { get; set; }

    /// <summary>An obstacle or a bomb is in the way.</summary>
    public bool obstacleNotOkay { get; set; }

    public Vector3 hitPos { get; private set; }

    public bool HasOutcome => okay || notOkay || obstacleNotOkay;

    public override int Order => StepOrder.Rays;

    protected override void EachFrame()
    {
        if (!mark.isPressed || !oneStartPos)
        {
            return;
        }

        oneStartPos = false;
        if (World.Physics.Raycast(mark.Path, Layers.EndsOfAPath) is not { } hit)
        {
            return;
        }

        switch (hit.Collider.Object.Layer)
        {
            case Layers.Bounds:
                okay = true;
                break;
            case Layers.Cube:
                StopAt(hit);
                mark.effectedCube = hit.Collider.Object;
                notOkay = true;
                break;
            case Layers.Obstacle or Layers.Boom or Layers.BoomChild:
                StopAt(hit);
                obstacleNotOkay = true;
                break;
        }
    }

    private void StopAt(RayHit hit)
    {
        mark.isPressed = false;
        oneStartPos = true;
        mark.canMoveHitPoint = hitPos = hit.Point;
    }
}
