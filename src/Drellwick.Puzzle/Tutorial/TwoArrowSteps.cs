using Drellwick.Puzzle.Board;

namespace Drellwick.Puzzle.Tutorial;

/// <summary>Opens the blocked arrow of a cube that has two.</summary>
internal sealed class tut_11_1(Tappable[] marks) : TutorialStep(marks)
{
    protected override SceneObject Hint => Levels.tut_11_1;

    protected override SceneObject Circle => Levels.circle_11_1;

    protected override bool OpensPiece => Levels.tutorial12;
}

/// <summary>Waits for the cube's other arrow, which the turn of the board opens.</summary>
internal sealed class tut_11_2(Tappable[] marks) : TutorialStep(marks)
{
    protected override SceneObject Hint => Levels.tut_11_2;

    protected override SceneObject Circle => Levels.circle_11_2;
}

/// <summary>The same lesson for the seventh level, which at present does not ask for it.</summary>
internal sealed class tut_6_1(Tappable[] marks) : TutorialStep(marks)
{
    protected override SceneObject Hint => Levels.tut_6_1;

    protected override SceneObject Circle => Levels.circle_6_1;

    protected override bool OpensPiece => Levels.tutorial7;
}

internal sealed class tut_6_2(Tappable[] marks) : TutorialStep(marks)
{
    protected override SceneObject Hint => Levels.tut_6_2;

    protected override SceneObject Circle => Levels.circle_6_2;
}
