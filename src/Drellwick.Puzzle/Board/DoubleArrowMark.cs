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

    /// <summary>A slim body passes the pieces beside its line even while the board re-centres.</summary>
    private const float FlyingBodyScale = 0.3f;

    /// <summary>How many pieces of its line it has yet to hit; below 0 once it is done.</summary>
    public int boomCubeCount { get; set; }

    /// <summary>Re-centring the board falls to this arrow, and not to one that it has set off.</summary>
    public bool doubleArrowTouchControl { get; set; }

    protected override bool WaitsForTutorial => LevelManager.Required.levelTut == TutorialLevels.DoubleArrow;

    /// <summary>The double arrow whose body this is, if it is one's.</summary>
    public static DoubleArrowMark? OfBody(SceneObject body) =>
        body.Tag == Tags.TwoArrowMark ? body.Get<mainCube>()?.sprites[0].Get<DoubleArrowMark>() : null;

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
        Launch();
        particle.SetActive(true);
        turnableObj.Track(StartRoutine(CrossBoard()));
    }

    private IEnumerator<Wait> CrossBoard()
    {
        var start = levelCube.Transform.Position;
        mainCube.Transform.LocalScale = new Vector3(FlyingBodyScale);
        var body = mainCube.Object.Add(new SweptBody(Layers.Pieces));
        yield return Wait.Until(() => Vector3.Distance(start, levelCube.Transform.Position) > CrossingDistance);

        // One more physics step sweeps the last stretch, however long the frame was.
        yield return Wait.Seconds(Clock.PhysicsStepSeconds);
        body.Remove();
    }
}
