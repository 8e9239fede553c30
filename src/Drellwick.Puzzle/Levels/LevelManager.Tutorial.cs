using Drellwick.Puzzle.Tutorial;

namespace Drellwick.Puzzle.Levels;

// The tutorial's share of the manager: the hints on screen, and the flags by which its steps and hooks take turns.
// Hints and circles are numbered by the level's index, flags by the number that the player sees.
public sealed partial class LevelManager
{
    /// <summary>The parent of all hints and circles, so that none is seen without it.</summary>
    public required SceneObject pnl_tutorial { get; init; }

    public SceneObject tut_0 => OnPanel(nameof(tut_0));
    public SceneObject tut_1_1 => OnPanel(nameof(tut_1_1));
    public SceneObject tut_1_3 => OnPanel(nameof(tut_1_3));
    public SceneObject tut_2 => OnPanel(nameof(tut_2));
    public SceneObject tut_6_1 => OnPanel(nameof(tut_6_1));
    public SceneObject tut_6_2 => OnPanel(nameof(tut_6_2));
    public SceneObject tut_11_1 => OnPanel(nameof(tut_11_1));
    public SceneObject tut_11_2 => OnPanel(nameof(tut_11_2));
    public SceneObject tut_16 => OnPanel(nameof(tut_16));
    public SceneObject tut_20 => OnPanel(nameof(tut_20));

    public SceneObject circle_0 => OnPanel(nameof(circle_0));
    public SceneObject circle_1_1 => OnPanel(nameof(circle_1_1));
    public SceneObject circle_1_3 => OnPanel(nameof(circle_1_3));
    public SceneObject circle_6_1 => OnPanel(nameof(circle_6_1));
    public SceneObject circle_6_2 => OnPanel(nameof(circle_6_2));
    public SceneObject circle_11_1 => OnPanel(nameof(circle_11_1));
    public SceneObject circle_11_2 => OnPanel(nameof(circle_11_2));
    public SceneObject circle_16 => OnPanel(nameof(circle_16));
    public SceneObject circle_20 => OnPanel(nameof(circle_20));

    /// <summary>The index of the level in play, from 0.</summary>
    public int levelTut { get; private set; }

    public bool tutorial1 { get; private set; }
    public bool tutorial2 { get; private set; }
    public bool tutorial7 { get; set; }
    public bool tutorial12 { get; set; }
    public bool tutorial17 { get; private set; }
    public bool tutorial21 { get; private set; }

    /// <summary>The pieces of a tutorial level have rallied in.</summary>
    public bool AllTutorial { get; set; }

    /// <summary>A round has started whose taught piece has yet to be opened.</summary>
    public bool start { get; set; }

    /// <summary>What the pieces of this build of the level tell the tutorial.</summary>
    internal TutorialHooks Hooks { get; private set; } = null!;

    /// <summary>Starts from a clean slate, since a restart may come in the middle of any lesson.</summary>
    private void SetUpTutorial()
    {
        Hooks = new TutorialHooks(this, level_Actor.Board);
        AllTutorial = start = false;
        tutorial1 = levelTut == TutorialLevels.Tapping;
        tutorial2 = levelTut == TutorialLevels.Blocking;
        tutorial12 = levelTut == TutorialLevels.TwoArrows;
        tutorial17 = levelTut == TutorialLevels.Bomb;
        tutorial21 = levelTut == TutorialLevels.DoubleArrow;

        var firstHint = levelTut switch
        {
            TutorialLevels.Tapping => tut_0,
            TutorialLevels.Turning => tut_2,
            TutorialLevels.TwoArrows => tut_11_1,
            TutorialLevels.Bomb => tut_16,
            TutorialLevels.DoubleArrow => tut_20,
            _ => null,
        };
        pnl_tutorial.SetActive(false);
        foreach (var each in pnl_tutorial.Children)
        {
            each.SetActive(each == firstHint || each.Name == TutorialLayout.Shade);
        }

        if (TutorialLevels.LocksMarks(levelTut))
        {
            level_Actor.SetMarksPressible(false);
        }
    }

    private void EndRally()
    {
        AllTutorial = TutorialLevels.Contains(levelTut);
        level_Actor.Board.canTurn |= !AllTutorial;
        if (tutorial1)
        {
            TutorialHooks.Show(pnl_tutorial, circle_0);
        }
    }

    private SceneObject OnPanel(string name) =>
        pnl_tutorial.FindChild(name) ?? throw new InvalidOperationException($"The tutorial panel has no {name}.");
}
