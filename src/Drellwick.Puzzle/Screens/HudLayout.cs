/*
 * Builds the panel shown during play, with the level caption, the move counter and the restart
 * button, and returns the parts that other code has to fill or connect. The caption and the button
 * have their own methods, so that another panel can have the same ones in the same place.
 */
using Drellwick.Puzzle.Board;
using Drellwick.Puzzle.Rounds;
using Drellwick.UiKit;

namespace Drellwick.Puzzle.Screens;

/// <summary>The game panel. Apart from its button, it lets the pointer through to the board.</summary>
public sealed record HudLayout(SceneObject Panel, Text Caption, Button Restart, CountOfMoveController Moves)
{
    public static HudLayout Build(SceneObject screens, GameManager game)
    {
        var panel = screens.AddChild("GamePanel");
        var pill = panel.AddChild("Moves").Place(Anchor.Top, 0, -368, 340, 88);
        pill.Fill(Color.White, Panels.FullyRound);
        var moves = pill.AddChild("Count").Inset(left: 30, right: 30).Label("", 50);
        // The count starts as an empty text, so the pill stays hidden until there is something to
        // show in it.
        pill.ShowWhile(() => moves.Value.Length > 0);
        return new HudLayout(
            panel,
            AddLevelCaption(panel),
            AddRestartButton(panel, "Restart"),
            panel.Add(new CountOfMoveController(game, moves)));
    }

    public static Text AddLevelCaption(SceneObject panel) =>
        panel.AddChild("Level").Place(Anchor.Top, 0, -250, 640, 120).Heading("", 96);

    public static Button AddRestartButton(SceneObject panel, string name) =>
        panel.AddChild(name).Place(Anchor.TopRight, -104, -250, 120, 132).IconButton(Art.Restart, Palette.Violet);
}
