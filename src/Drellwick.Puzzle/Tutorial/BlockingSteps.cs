using Drellwick.Puzzle.Board;

namespace Drellwick.Puzzle.Tutorial;

/// <summary>Points at the cube that blocks the other two.</summary>
internal sealed class tut_1_1(Tappable[] mark) : TutorialStep(mark)
{
    protected override SceneObject Hint => Levels.tut_1_1;

    protected override SceneObject Circle => Levels.circle_1_1;

    protected override void WhenPressed()
    {
        if (Levels is { tutorial2: true, AllTutorial: true })
        {
            HideHint();
            Levels.AllTutorial = false;
        }
    }
}

/// <summary>
/// Points at the cube that blocks the last one. It stays on watch, since its cube may be tapped too early.
/// </summary>
internal sealed class tut_1_3(Tappable[] mark) : TutorialStep(mark)
{
    protected override SceneObject Hint => Levels.tut_1_3;

    protected override SceneObject Circle => Levels.circle_1_3;

    protected override void WhenPressed() => HideHint();
}
