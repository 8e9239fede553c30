/*
 * Plays a blocked move and locks the mark and the board's turning while it lasts. AgainstCube
 * first turns both cubes to the line of the hit, while AgainstObstacle has no partner to animate;
 * both end in Begin. Begin counts the whole free cells and starts SlideAndReturn, or InPlace if
 * there are none. Either routine goes through Hit, Recover and Unlock in that order. The mark's
 * canMoveHitPoint, and its effectedCube for a cube, must be set beforehand.
 */
using Drellwick.Puzzle.Feedback;
using Drellwick.Puzzle.Levels;

namespace Drellwick.Puzzle.Board;

/// <summary>A blocked move of one mark: the cube slides up to what is in its way, hits it, and slides back.</summary>
internal sealed class Bump(mark mark)
{
    private const float SecondsPerCell = 0.075f;
    private const float ImpactSeconds = 0.075f;
    private const float InPlaceSeconds = 0.4f;

    private static readonly Vector3 QuarterTurn = new(0, 90, 0);

    private readonly SceneObject mainObject = mark.mainCube.Object.Parent!;
    /// <summary>
    /// The board's scale, which turns a cell's size into world units.
    /// </summary>
    private readonly float rate = mark.turnableObj.Transform.LocalScale.X;
    private CubeAnimator? EffectedAnim;
    private SceneObject? _effectedHolder;
    private Vector3 preRot;
    private Vector3 preRotEffectedCube;
    private bool obstacleOrBoom;

    /// <summary>
    /// In world units, up to where the ray met the blocker. Begin divides it by the scaled cell
    /// size and drops the fraction: with a cell of 1 and a scale of 0.5, a distance of 0.75 gives
    /// 1.5 and so one cell, and 0.25 gives 0.5 and so a bump in place.
    /// </summary>
    private float cantGoDistance => Vector3.Distance(mark.levelCube.Transform.Position, mark.canMoveHitPoint);

    public void AgainstCube()
    {
        // A blast may have taken the blocker since the ray met it; the cube then bumps against where it was.
        EffectedAnim = mark.effectedCube?.Get<CubeAnimator>();
        _effectedHolder = mark.effectedCube?.Parent;
        // Read before the turn below, because Recover puts this pose back.
        preRot = mainObject.Transform.LocalEulerAngles;
        preRotEffectedCube = _effectedHolder?.Transform.LocalEulerAngles ?? Vector3.Zero;

        // Both cubes get the same angles, taken from the mark's parent less 90 degrees about Y: a
        // parent at 180 gives 90.
        var faceToFace = mark.Object.Parent!.Transform.LocalEulerAngles - QuarterTurn;
        mainObject.Transform.LocalEulerAngles = faceToFace;
        _effectedHolder?.Transform.LocalEulerAngles = faceToFace;
        Begin();
    }

    public void AgainstObstacle()
    {
        obstacleOrBoom = true;
        EffectedAnim = null;
        Begin();
    }

    private void Begin()
    {
        mark.pressible = false;
        mark.turnableObj.SuspendTurning();
        ShowOtherMarks(false);

        // The cube runs the routine: the mark's own would end when a bump from another face hides the mark.
        var cells = (int)(cantGoDistance / (Piece.CellSize * rate));
        mark.turnableObj.Track(mark.levelCube.StartRoutine(cells > 0 ? SlideAndReturn(cells) : InPlace()));
    }

    private IEnumerator<Wait> SlideAndReturn(int cells)
    {
        // The time grows with the distance, so the speed stays the same: three cells take 0.225
        // seconds each way.
        var seconds = cells * SecondsPerCell;
        mark.levelCube.SlideTo(mark.Aim.Heading * cells * Piece.CellSize, seconds);
        yield return Wait.Seconds(seconds);

        Hit();
        yield return Wait.Seconds(ImpactSeconds);

        // SlideTo takes an offset from the cube's own place, so zero brings it home.
        mark.levelCube.SlideTo(Vector3.Zero, seconds);
        yield return Wait.Seconds(seconds);

        Recover();
        Unlock();
    }

    private IEnumerator<Wait> InPlace()
    {
        Hit();
        yield return Wait.Seconds(ImpactSeconds);

        Recover();
        if (!obstacleOrBoom)
        {
            _effectedHolder?.Transform.LocalEulerAngles = preRotEffectedCube;
        }

        // The impact has used 0.075 of the 0.4 seconds, which leaves 0.325 before the lock opens.
        yield return Wait.Seconds(InPlaceSeconds - ImpactSeconds);

        Unlock();
        // Called after Unlock, so whoever handles it finds the mark pressible and the board free
        // to turn.
        LevelManager.Required.Hooks.BumpedInPlace(mark.levelCube);
    }

    private void Hit()
    {
        VibrationManager.Required.TriggerHeavyImpact();
        mark.selfAnim.Play(CubeAnimator.Hit, mark.Aim.Heading);
        // The partner is looked up again at the hit, as it may have left during the slide. With an
        // obstacle EffectedAnim is null and the test fails.
        if (EffectedAnim?.Object.GetAbove<Piece>() is { HasLeft: false })
        {
            EffectedAnim.Play(CubeAnimator.EffectedRight, mark.Aim.Heading);
        }
    }

    private void Recover()
    {
        mainObject.Transform.LocalEulerAngles = preRot;
        ShowOtherMarks(true);
    }

    private void Unlock()
    {
        mark.pressible = true;
        mark.turnableObj.canTurn = true;
    }

    private void ShowOtherMarks(bool areShown)
    {
        foreach (var other in mark.otherSprites)
        {
            other.SetActive(areShown);
        }
    }
}
