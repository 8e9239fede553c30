using Drellwick.Puzzle.Levels;
using Drellwick.Puzzle.Tutorial;
using ManagerActorFramework.Utils;

namespace Drellwick.Puzzle.Board;

/// <summary>
/// The board: the parent of every piece still in play. It turns with the pointer, keeps what is left centred on its
/// pivot, and starts the finish when the last piece has been counted off.
/// </summary>
/// <param name="destroy">The parent of the pieces that have left, which does not turn.</param>
public sealed class turnableObject(SceneObject destroy, BoardFinish ending) : SceneInstanceHelper<turnableObject>
{
    private const float CentringSeconds = 0.15f;

    /// <summary>
    /// How long after a press a double arrow that never met all its pieces stops holding up the centring.
    /// </summary>
    private const float FallbackSeconds = 2;

    private readonly BoardDrag _drag = new();
    private readonly List<Routine> _motions = [];
    private Tween? _centring;
    private Vector3 oldCenter;
    private bool _isTurningSuspended;

    public SceneObject destroy { get; } = destroy;

    /// <summary>The pieces that must leave for the level to be won.</summary>
    public Piece[] cubes { get; private set; } = [];

    public Piece[] obstacles { get; private set; } = [];

    /// <summary>The pieces still on the board, obstacles included.</summary>
    public List<Piece> LevelCubes { get; } = [];

    public List<Piece> LevelObstacles { get; } = [];

    /// <summary>The pieces still to be counted off. One that has left stays in the count for a moment.</summary>
    public int finishCounter { get; internal set; }

    public bool finish { get; private set; }

    public bool canTurn { get; set; }

    /// <summary>Re-centring has been asked for.</summary>
    public bool centerControl { get; set; }

    /// <summary>A double arrow is flying, and cubes that leave do not ask for re-centring.</summary>
    public bool centerDelay { get; set; }

    /// <summary>The moves have run out, and what is under way plays out before the round is decided.</summary>
    public bool IsHoldingTaps { get; set; }

    /// <summary>How far re-centring has moved every cell within the board.</summary>
    public Vector3 Shift { get; private set; }

    /// <summary>
    /// No piece is bumping, blasting, crossing the board or waiting to be counted, and no cell moves.
    /// </summary>
    public bool IsStill =>
        !_motions.Exists(static each => each.IsRunning) && !IsCentringDue && _centring is not { IsRunning: true };

    public override int Order => StepOrder.Board;

    /// <summary>One of the walls around the level.</summary>
    internal SceneObject bound => field ??=
        World.Scenes.FindTagged(Tags.Bounds) ?? throw new InvalidOperationException("The level has no bounds.");

    private bool IsCentringDue => centerControl && finishCounter > 1;

    private static TutorialHooks Tutorial => LevelManager.Required.Hooks;

    public void Wire(Piece[] counted, Piece[] uncounted) => (cubes, obstacles) = (counted, uncounted);

    /// <summary>Switches turning off; at the latest, it comes back when the board is still.</summary>
    public void SuspendTurning() => (canTurn, _isTurningSuspended) = (false, true);

    /// <summary>The board is not still while this routine runs.</summary>
    public void Track(Routine motion)
    {
        _motions.RemoveAll(static each => !each.IsRunning);
        _motions.Add(motion);
    }

    protected override void WhenCreated()
    {
        finishCounter = cubes.Length;
        LevelCubes.AddRange([.. cubes, .. obstacles]);
        LevelObstacles.AddRange(obstacles);
        oldCenter = Transform.Position;
    }

    protected override void EachFrame()
    {
        var pointer = World.Pointer;
        if (pointer.IsHeld && canTurn)
        {
            if (Tutorial.HoldsBoardStill)
            {
                return;
            }

            Transform.RotateInWorld(_drag.TurnFor(pointer.Position));
        }

        if (pointer.WentUp)
        {
            _drag.End();
        }

        if (pointer.WentDown && centerDelay)
        {
            After(FallbackSeconds, () => (centerDelay, centerControl) = (false, true));
        }

        if (IsCentringDue)
        {
            centerControl = false;
            Recentre();
        }

        if (_isTurningSuspended && IsStill)
        {
            _isTurningSuspended = false;
            ResumeTurning();
        }

        if (finishCounter == 0 && !finish)
        {
            finish = true;
            ending.Begin(this);
        }
    }

    private void Recentre()
    {
        if (LevelCubes.Count == 0)
        {
            return;
        }

        // By their cells and not their positions: a sliding cube is only away for a moment.
        var pivot = Transform.ToLocalPoint(oldCenter);
        var direction = Centring.MoveFor([.. LevelCubes.Select(piece => piece.Home - pivot)], Transform.LocalScale.X);
        _centring = Tween.Of(this, "shift", () => Shift, ShiftCells, Shift + direction, CentringSeconds, Vector3.Lerp)
            .Then(ResumeTurning);
    }

    private void ShiftCells(Vector3 shift)
    {
        Shift = shift;
        foreach (var piece in LevelCubes)
        {
            piece.FollowCell();
        }
    }

    private void ResumeTurning() => canTurn |= Tutorial.AllowsTurningAgain;
}
