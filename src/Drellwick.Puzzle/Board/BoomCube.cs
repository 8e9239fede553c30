/*
 * Takes a bomb from its trigger to its removal. A tap or a touching double arrow sets isPressed,
 * and EachFrame then calls Explode once. Explode picks the bodies in reach, starts the Blast
 * routine and moves the bomb away. Blast strikes the bodies one after another, then counts the
 * bomb off and destroys it.
 */
using Drellwick.Puzzle.Feedback;
using Drellwick.Puzzle.Levels;
using Drellwick.Puzzle.Tutorial;

namespace Drellwick.Puzzle.Board;

/// <summary>A bomb. Tapped or hit by a double arrow, it removes the pieces around it one by one, then itself.</summary>
public sealed class BoomCube() : Tappable(Layers.MarksAndBombs, Layers.MarksAndBombs), IContactListener
{
    private const float BlastRadius = 1.6f;
    private const float StepSeconds = 0.01f;
    private const float EffectSeconds = 1;

    private static readonly Vector3 OutOfSight = new(100, 100, 0);

    /// <summary>
    /// True until the explosion starts. The blast goes on over several frames, and a bomb that is
    /// still pressed must not start a second one.
    /// </summary>
    private bool oneTime = true;
    private bool doubleArrow;

    public Template? boomParticle { get; init; }

    public Template? obstacleParticle { get; init; }

    public override int Order => StepOrder.Bombs;

    protected override bool WaitsForTutorial => LevelManager.Required.levelTut == TutorialLevels.Bomb;

    private bool canHit => !levelCube.HasLeft;

    public void WhenTouched(Collider other)
    {
        if (canHit && DoubleArrowMark.Hitting(levelCube, other) is not null)
        {
            // doubleArrow is kept for the end of Blast, which treats a bomb set off this way
            // differently from a tapped one.
            isPressed = doubleArrow = true;
        }
    }

    protected override void EachFrame()
    {
        isPressed |= DetectTap();
        if (isPressed && oneTime)
        {
            oneTime = false;
            Explode();
        }
    }

    private void Explode()
    {
        // BodiesInReach runs here, as an argument, and not when the routine first steps. It
        // measures from the bomb's position, so it has to come before the move out of sight.
        turnableObj.Track(StartRoutine(Blast(BodiesInReach())));

        levelCube.ShowEffect(boomParticle, EffectSeconds);
        levelCube.Leave();
        turnableObj.SuspendTurning();
        // Moved away and not destroyed, because this component still runs Blast.
        Transform.Position = OutOfSight;
        if (LevelManager.Required.level_Actor.BonusLevel)
        {
            levelCube.CountOff();
        }
    }

    private SceneObject[] BodiesInReach()
    {
        var overlapped = World.Physics.OverlapSphere(Transform.Position, BlastRadius, Layers.Pieces);

        // A bomb is round, so on a corner cell it lies beyond the radius that reaches the corner of a cube there.
        var bombs = turnableObj.LevelCubes.Where(each => each.Object.Layer == Layers.Boom && each.IsNextTo(levelCube));
        // Union drops duplicates, so a bomb found both by the sphere and by its cell is struck
        // once.
        return [.. overlapped.Select(body => body.Object).Union(bombs.Select(bomb => bomb.Object))];
    }

    private IEnumerator<Wait> Blast(SceneObject[] boomedCubes)
    {
        for (var boomCounter = 0; boomCounter < boomedCubes.Length; boomCounter++)
        {
            // The wait comes before each strike, so Explode has finished before the first one.
            // Twelve bodies take at least 0.12 seconds.
            yield return Wait.Seconds(StepSeconds);
            Strike(boomedCubes[boomCounter]);
            VibrationManager.Required.TriggerMediumImpact();
        }

        // This can only set centerControl: a tapped bomb turns it on, and one hit by a double
        // arrow leaves it as it was.
        turnableObj.centerControl |= !doubleArrow;
        levelCube.CountOff();
        Object.Destroy();
    }

    private void Strike(SceneObject body)
    {
        // The bodies were picked before the first wait, so one may have gone or left the board by
        // its turn.
        if (body.IsGoing || body.GetAbove<Piece>() is not { HasLeft: false } piece)
        {
            return;
        }

        // A double arrow is pressed, not shattered, and is left to take itself off the board.
        if (DoubleArrowMark.OfBody(body) is { } arrow)
        {
            arrow.isPressed = true;
            return;
        }

        // Obstacles are not counted off, since the board can finish with some left; BoardFinish
        // then shatters them.
        var isObstacle = body.Layer == Layers.Obstacle;
        piece.Shatter(isObstacle ? obstacleParticle : boomParticle);
        if (!isObstacle)
        {
            piece.CountOff();
        }
    }
}
