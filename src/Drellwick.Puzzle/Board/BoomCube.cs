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
        var boomedCubes = World.Physics.OverlapSphere(Transform.Position, BlastRadius, Layers.Pieces);
        turnableObj.Track(StartRoutine(Blast(boomedCubes)));

        levelCube.ShowEffect(boomParticle, EffectSeconds);
        levelCube.Leave();
        turnableObj.SuspendTurning();
        Transform.Position = OutOfSight;
        if (LevelManager.Required.level_Actor.BonusLevel)
        {
            levelCube.CountOff();
        }
    }

    private IEnumerator<Wait> Blast(IReadOnlyList<Collider> boomedCubes)
    {
        foreach (var body in boomedCubes)
        {
            yield return Wait.Seconds(StepSeconds);
            Strike(body.Object);
            VibrationManager.Required.TriggerMediumImpact();
        }

        turnableObj.centerControl |= !doubleArrow;
        levelCube.CountOff();
        Object.Destroy();
    }

    private void Strike(SceneObject body)
    {
        if (body.IsGoing || body.GetAbove<Piece>() is not { HasLeft: false } piece)
        {
            return;
        }

        if (DoubleArrowMark.OfBody(body) is { } arrow)
        {
            arrow.isPressed = true;
            return;
        }

        var isObstacle = body.Layer == Layers.Obstacle;
        piece.Shatter(isObstacle ? obstacleParticle : boomParticle);
        if (!isObstacle)
        {
            piece.CountOff();
        }
    }
}
