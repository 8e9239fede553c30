using Drellwick.Puzzle.Levels;
using Drellwick.Puzzle.Tutorial;

namespace Drellwick.Puzzle.Board;

/// <summary>An arrow that nothing blocks: its cube flies across the board and takes every piece in its line.</summary>
/// <param name="particle">The trail, inactive until the launch.</param>
public sealed class DoubleArrowMark(SceneObject particle) : Arrow
{
    private const float FlightSpeed = 15;
    private const float SightDistance = 200;

    /// <summary>After so many world units of flight, no board has anything left in the arrow's way.</summary>
    private const float CrossingDistance = 12;

    private Vector3 _followedShift;

    /// <summary>How many pieces of its line it has yet to hit; below 0 once it is done.</summary>
    public int boomCubeCount { get; set; }

    /// <summary>Re-centring the board falls to this arrow, and not to one that it has set off.</summary>
    public bool doubleArrowTouchControl { get; set; }

    protected override bool WaitsForTutorial => LevelManager.Required.levelTut == TutorialLevels.DoubleArrow;

    /// <summary>The double arrow whose body this is, if it is one's.</summary>
    public static DoubleArrowMark? OfBody(SceneObject body) =>
        body.Tag == Tags.TwoArrowMark ? body.Get<mainCube>()?.sprites[0].Get<DoubleArrowMark>() : null;

    /// <summary>
    /// The flying double arrow that a piece has been touched by, if that is what touched it. Only a piece of the
    /// arrow's own line counts, and not one that a turn of the board has swung into its way.
    /// </summary>
    public static DoubleArrowMark? Hitting(Piece piece, Collider other) =>
        OfBody(other.Object) is { isPressed: true } arrow && arrow.levelCube.IsInLineWith(piece, arrow.Aim.Heading)
            ? arrow
            : null;

    protected override void EachFrame()
    {
        isPressed |= DetectTap();
        if (!isPressed)
        {
            return;
        }

        if (okayOne)
        {
            TakeOff();
        }

        Fly(FlightSpeed);
        FollowLine();
        if (boomCubeCount == 0)
        {
            turnableObj.centerDelay = false;
            turnableObj.centerControl |= doubleArrowTouchControl;
            boomCubeCount = -1;
        }
    }

    private void TakeOff()
    {
        doubleArrowTouchControl = true;
        turnableObj.centerDelay = true;
        boomCubeCount = World.Physics.RaycastAll(Path, SightDistance, Layers.CubesAndObstacles).Count;
        _followedShift = turnableObj.Shift;
        Launch();
        particle.SetActive(true);
        turnableObj.Track(StartRoutine(CrossBoard()));
    }

    /// <summary>Moves along with a board that re-centres, which would otherwise dodge the arrow.</summary>
    private void FollowLine()
    {
        var shift = turnableObj.Shift - _followedShift;
        levelCube.Transform.Position += Vector3.TransformNormal(shift, turnableObj.Transform.ToWorld);
        _followedShift = turnableObj.Shift;
    }

    private IEnumerator<Wait> CrossBoard()
    {
        var start = levelCube.Transform.Position;
        var body = mainCube.Object.Add(new SweptBody(Layers.Pieces));
        yield return Wait.Until(() => Vector3.Distance(start, levelCube.Transform.Position) > CrossingDistance);

        // One more physics step sweeps the last stretch, however long the frame was.
        yield return Wait.Seconds(Clock.PhysicsStepSeconds);
        body.Remove();
    }
}
