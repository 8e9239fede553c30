/*
 * Plays the end of a cleared board. Begin hides the tutorial panel, sets a timer for the final
 * cube and shatters the obstacles, then splits by the kind of level: a bonus level gets its
 * particles and the actor's finishBonus routine, any other the confetti sound, the bowl's clip and
 * a camera move. The timer and the routine run on the board, as this class is no component.
 */
using Drellwick.Puzzle.Feedback;
using Drellwick.Puzzle.Finale;
using Drellwick.Puzzle.Levels;

namespace Drellwick.Puzzle.Board;

/// <summary>What follows the last piece: the obstacles go, and the bowl or the bonus level's fireworks come.</summary>
/// <param name="finalCube">Inactive until the finish.</param>
public sealed class BoardFinish(SceneObject finalCube, Animator bowlAnim)
{
    private const float FinalCubeSeconds = 2;
    private const float CameraSeconds = 1;

    private static readonly Vector3 FinalCubePlace = new(0, -2.16f, 0);
    private static readonly Vector3 BonusEffectPlace = new(0, 0, -11);
    private static readonly Vector3 CameraPlace = new(0, 0, -6.64f);

    public required Template BonusFinishParticle { get; init; }

    /// <summary>Without it, the obstacles stay.</summary>
    public Template? ObstacleFinishParticle { get; init; }

    internal void Begin(turnableObject board)
    {
        var levels = LevelManager.Required;
        levels.pnl_tutorial.SetActive(false);
        // Set ahead of the split below, so the final cube comes on bonus levels too.
        board.After(FinalCubeSeconds, ShowFinalCube);
        if (ObstacleFinishParticle is not null)
        {
            // ToList copies the obstacles, so one that leaves LevelObstacles as it shatters cannot
            // upset the loop.
            board.LevelObstacles.ToList().ForEach(obstacle => obstacle.Shatter(ObstacleFinishParticle));
        }

        if (levels.level_Actor.BonusLevel)
        {
            levels.bonusParticle = World.Current.Scenes.Spawn(BonusFinishParticle, BonusEffectPlace);
            board.StartRoutine(levels.level_Actor.finishBonus());
        }
        else
        {
            AudioManager.Instance.PlaySound(SoundType.Confetti);
            bowlAnim.Play(FinaleLayout.FinishClip);
            Camera.Main.Object.MoveTo(CameraPlace, CameraSeconds);
        }
    }

    private void ShowFinalCube()
    {
        // Placed and straightened while still inactive, so that it is first seen where it belongs.
        finalCube.Transform.Position = FinalCubePlace;
        finalCube.Transform.EulerAngles = Vector3.Zero;
        finalCube.SetActive(true);
    }
}
