using Drellwick.Puzzle.Board;
using Drellwick.Puzzle.Levels;

namespace Drellwick.Puzzle.Tutorial;

/// <summary>One hint's watch over the piece that it points at.</summary>
/// <param name="watched">Every face whose tap does what the hint asks for.</param>
internal abstract class TutorialStep(Tappable[] watched) : Component
{
    public override int Order => StepOrder.Tutorial;

    protected static LevelManager Levels => LevelManager.Required;

    protected abstract SceneObject Hint { get; }

    protected abstract SceneObject Circle { get; }

    /// <summary>This step opens its piece, once the round has started and the pieces have rallied in.</summary>
    protected virtual bool OpensPiece => false;

    protected override void EachFrame()
    {
        if (Array.Exists(watched, static each => each.isPressed))
        {
            WhenPressed();
        }
        else if (OpensPiece && Levels is { start: true, AllTutorial: true })
        {
            SetPressible(true);
            TutorialHooks.Show(Levels.pnl_tutorial, Circle);
            Levels.start = false;
        }
    }

    protected virtual void WhenPressed()
    {
        HideHint();
        Remove();
    }

    protected void HideHint() => TutorialHooks.Hide(Levels.pnl_tutorial, Hint, Circle);

    protected void SetPressible(bool isPressible) => Array.ForEach(watched, each => each.pressible = isPressible);
}
