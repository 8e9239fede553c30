using Drellwick.Puzzle.Feedback;
using Drellwick.Puzzle.Levels;
using Drellwick.Puzzle.Tutorial;

namespace Drellwick.Puzzle.Board;

/// <summary>
/// One face of a plain cube. A tap on it sends the cube off the board, or against what is in its way.
/// </summary>
public sealed class mark : Arrow
{
    private const float FlightSpeed = 10;

    private canMove _ray = null!;
    private CubeTint? _tint;
    private Bump? _bump;

    static mark() => StaticState.ResetWithWorld(() => OnMoveUsed = null);

    /// <summary>Raised once for every move, whether the cube leaves or bumps.</summary>
    public static event Action? OnMoveUsed;

    /// <summary>The body of the cube that the last ray met.</summary>
    public SceneObject? effectedCube { get; set; }

    public Vector3 canMoveHitPoint { get; set; }

    /// <summary>The marks on the cube's other faces.</summary>
    internal SceneObject[] otherSprites { get; private set; } = [];

    protected override bool WaitsForTutorial => TutorialLevels.LocksMarks(LevelManager.Required.levelTut);

    private static TutorialHooks Tutorial => LevelManager.Required.Hooks;

    private Bump Bump => _bump ??= new Bump(this);

    protected override void FirstFrame()
    {
        base.FirstFrame();
        _ray = Aim.controlObj.Require<canMove>();
        _tint = levelCube.Object.FindChild(CubeTint.SkinName)?.Get<MeshRenderer>() is { } skin ? new(skin) : null;
        otherSprites = [.. mainCube.sprites.Where(each => each != Object)];
    }

    protected override void EachFrame()
    {
        if (!okayOne)
        {
            Fly(FlightSpeed);
            return;
        }

        if (DetectTap())
        {
            Tutorial.MarkTapped();
            isPressed = true;
        }

        // A double arrow may have taken the cube between the ray and now.
        if (_ray.HasOutcome && !levelCube.HasLeft)
        {
            FollowRay();
        }
    }

    private void FollowRay()
    {
        if (_ray.okay)
        {
            FlyOff();
        }
        else if (_ray.obstacleNotOkay)
        {
            _ray.obstacleNotOkay = false;
            Bump.AgainstObstacle();
            OnMoveUsed?.Invoke();
        }
        else
        {
            _ray.notOkay = false;
            BumpAgainstCube();
        }
    }

    private void FlyOff()
    {
        Tutorial.CubeLaunching();
        Launch(whenCounted: Tutorial.CubeCounted);
        foreach (var other in otherSprites)
        {
            other.Parent?.Destroy();
        }

        turnableObj.centerControl |= !turnableObj.centerDelay;
        VibrationManager.Required.TriggerMediumImpact();
        AudioManager.Instance.PlaySound(SoundType.CubeMoveSuccessfull);
        _tint?.Glow();
        OnMoveUsed?.Invoke();
        Fly(FlightSpeed);
    }

    private void BumpAgainstCube()
    {
        Tutorial.CubeBlocked();
        Bump.AgainstCube();
        AudioManager.Instance.PlaySound(SoundType.CubeMoveFailed);
        if (_tint is not null)
        {
            OnMoveUsed?.Invoke();
            _tint.Flash();
        }
    }
}
