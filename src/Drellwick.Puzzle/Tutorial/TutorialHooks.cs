using Drellwick.Puzzle.Board;
using Drellwick.Puzzle.Levels;

namespace Drellwick.Puzzle.Tutorial;

/// <summary>The tutorial's answers to what happens on the board, for one build of one level.</summary>
internal sealed class TutorialHooks(LevelManager levels, turnableObject board)
{
    /// <summary>The lessons on blocking and on turning are played with so many cubes.</summary>
    private const int AllThree = 3;

    private const int TwoLeft = 2;
    private const float TurnSeconds = 1;

    private static readonly Vector3 SecondArrowView = new(-66, 0, 0);

    private bool _hasTurned;

    /// <summary>Turning has not been taught yet.</summary>
    public bool HoldsBoardStill => levels.levelTut is TutorialLevels.Tapping or TutorialLevels.Blocking;

    /// <summary>The lesson on turning gives it to the player once, as the first cube leaves.</summary>
    public bool AllowsTurningAgain => levels.levelTut != TutorialLevels.Turning || board.finishCounter == AllThree;

    /// <summary>
    /// Unlike the board's count, this drops at once, so that no hint is given for a cube that has left.
    /// </summary>
    private int CubesOnBoard => board.LevelCubes.Count;

    public static void Show(params SceneObject[] objects) => Array.ForEach(objects, each => each.SetActive(true));

    public static void Hide(params SceneObject[] objects) => Array.ForEach(objects, each => each.SetActive(false));

    public void MarkTapped()
    {
        if (levels.levelTut == TutorialLevels.Tapping)
        {
            Hide(levels.pnl_tutorial, levels.circle_0);
        }
    }

    public void CubeBlocked()
    {
        if (levels.levelTut != TutorialLevels.Blocking)
        {
            return;
        }

        if (CubesOnBoard == AllThree && levels.tutorial2)
        {
            Show(levels.tut_1_1, levels.circle_1_1);
            Hide(levels.tut_1_3);
        }
        else if (CubesOnBoard == TwoLeft)
        {
            Show(levels.tut_1_3, levels.circle_1_3);
            Hide(levels.tut_1_1);
        }

        Show(levels.pnl_tutorial);
    }

    public void CubeLaunching()
    {
        if (levels.levelTut == TutorialLevels.Turning && board.finishCounter == TwoLeft)
        {
            Hide(levels.pnl_tutorial);
        }
    }

    public void CubeCounted()
    {
        if (levels.levelTut == TutorialLevels.Turning && board.finishCounter == TwoLeft)
        {
            Show(levels.pnl_tutorial);
        }
        else if (levels.levelTut == TutorialLevels.TwoArrows && board.finishCounter == board.cubes.Length - 1)
        {
            levels.level_Actor.SetMarksPressible(true);
        }
    }

    public void BumpedInPlace(Piece cube)
    {
        if (levels.tutorial12 && !_hasTurned)
        {
            _hasTurned = true;
            board.Object.RotateTo(SecondArrowView, TurnSeconds).Then(() => TeachSecondArrow(cube));
        }
    }

    private void TeachSecondArrow(Piece cube)
    {
        Show(levels.tut_11_2, levels.circle_11_2, levels.pnl_tutorial);
        board.canTurn = false;
        Array.ForEach(TutorialSteps.MarksOfArrow(cube, 1), each => each.pressible = true);
        levels.tutorial12 = false;
    }
}
