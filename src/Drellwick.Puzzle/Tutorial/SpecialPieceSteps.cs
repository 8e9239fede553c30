/*
 * Teaches the bomb and the double arrow by one shared course. The first frame locks the piece, and
 * the inherited EachFrame unlocks it once OpensPiece holds and the round has started. A press then
 * ends the step and frees the level's marks.
 */
using Drellwick.Puzzle.Board;

namespace Drellwick.Puzzle.Tutorial;

/// <summary>Opens a new kind of piece alone, and the level's cubes once it has been tried.</summary>
internal abstract class SpecialPieceStep(Tappable piece) : TutorialStep([piece])
{
    protected override void FirstFrame() => SetPressible(false);

    protected override void WhenPressed()
    {
        base.WhenPressed();
        // Runs after the base call has hidden the hint and removed this step.
        Levels.level_Actor.SetMarksPressible(true);
    }
}

internal sealed class tut_16(BoomCube bomb) : SpecialPieceStep(bomb)
{
    protected override SceneObject Hint => Levels.tut_16;

    protected override SceneObject Circle => Levels.circle_16;

    protected override bool OpensPiece => Levels.tutorial17;
}

internal sealed class tut_20(DoubleArrowMark doubleArrow) : SpecialPieceStep(doubleArrow)
{
    protected override SceneObject Hint => Levels.tut_20;

    protected override SceneObject Circle => Levels.circle_20;

    protected override bool OpensPiece => Levels.tutorial21;
}
