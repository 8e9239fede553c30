/*
 * Builds the tutorial panel in code: a shade, one text card for each hint and one pulsing circle
 * for each piece to tap. Build names the hints and circles after LevelManager's members. AddCircle
 * leaves position and size to a HintCircle, which finds its piece by the step's name, and adds a
 * tapping hand. Both this hand and the one that shows dragging are moved by Point and looped by
 * Repeat.
 */
using Drellwick.Puzzle.Levels;
using Drellwick.UiKit;

namespace Drellwick.Puzzle.Tutorial;

/// <summary>Builds the tutorial's panel with all its hints and circles. Nothing on it blocks the pointer.</summary>
internal static class TutorialLayout
{
    /// <summary>The one child of the panel that belongs to every lesson.</summary>
    public const string Shade = "Shade";

    private const string FirstOfTwo = "This cube has two arrows.\nTry this one!";
    private const string SecondOfTwo = "Blocked!\nTap its other arrow.";
    private const float HandSize = 210;
    private const float BeatSeconds = 1.1f;

    /// <summary>From the middle of the hand's picture to its fingertip, as a share of its size.</summary>
    private static readonly Vector2 Fingertip = new(-0.266f, 0.422f);

    /// <summary>
    /// One beat of the tapping hand, where 1 is drawn back and 0 is touching. It touches from 0.35
    /// to 0.5 of the beat, about 0.39 to 0.55 seconds, and ends where it began, so the loop does
    /// not jump.
    /// </summary>
    private static readonly Curve Reach = new((0, 1), (0.35f, 0), (0.5f, 0), (1, 1));
    /// <summary>
    /// The ring swells to 1.08 at 0.55 of the beat, just after the hand starts to lift, so it looks
    /// like an answer to the tap.
    /// </summary>
    private static readonly Curve Pulse = new((0.3f, 1), (0.55f, 1.08f), (1, 1));

    public static SceneObject Build(SceneObject scene)
    {
        var panel = scene.AddCanvas("Tutorial", Depths.Tutorial);
        // Switched off as a whole, so no hint or circle is seen until the panel is turned on,
        // whatever its own state.
        panel.SetActive(false);

        // Behind the board, so that the sky darkens and the pieces stay bright.
        panel.AddCanvas(Shade, Depths.BehindBoard).AddChild("Dim").CoverWindow().Fill(Palette.Dim.WithAlpha(0.45f));

        AddHint(panel, nameof(LevelManager.tut_0), "Tap a cube to slide it\nalong its arrow.");
        AddHint(panel, nameof(LevelManager.tut_1_1), "Blocked!\nMove the free cube first.");
        AddHint(panel, nameof(LevelManager.tut_1_3), "This one is in the way.\nMove it next.");
        AddDraggingHand(AddHint(panel, nameof(LevelManager.tut_2), "Drag to turn the board.", Art.TipDrag));
        AddHint(panel, nameof(LevelManager.tut_6_1), FirstOfTwo);
        AddHint(panel, nameof(LevelManager.tut_6_2), SecondOfTwo);
        AddHint(panel, nameof(LevelManager.tut_11_1), FirstOfTwo);
        AddHint(panel, nameof(LevelManager.tut_11_2), SecondOfTwo);
        AddHint(panel, nameof(LevelManager.tut_16), "Tap the bomb to clear\neverything around it!", Art.TipBomb);
        AddHint(panel, nameof(LevelManager.tut_20), "Tap the double arrow\nto clear its whole line!", Art.TipDouble);

        AddCircle(panel, nameof(LevelManager.circle_0), TutorialSteps.Tapping);
        AddCircle(panel, nameof(LevelManager.circle_1_1), TutorialSteps.FirstBlocker);
        AddCircle(panel, nameof(LevelManager.circle_1_3), TutorialSteps.SecondBlocker);
        // Both circles of a two-arrow lesson take the same step name, because both arrows sit on
        // the same cube.
        AddCircle(panel, nameof(LevelManager.circle_6_1), TutorialSteps.EarlyTwoArrows);
        AddCircle(panel, nameof(LevelManager.circle_6_2), TutorialSteps.EarlyTwoArrows);
        AddCircle(panel, nameof(LevelManager.circle_11_1), TutorialSteps.TwoArrows);
        AddCircle(panel, nameof(LevelManager.circle_11_2), TutorialSteps.TwoArrows);
        AddCircle(panel, nameof(LevelManager.circle_16), TutorialSteps.Bomb);
        AddCircle(panel, nameof(LevelManager.circle_20), TutorialSteps.DoubleArrow);
        return panel;
    }

    /// <summary>
    /// Without a picture the sentence has 70 free on each side of the 820-wide card, leaving 680.
    /// With one it starts at 190 to make room and keeps 590. The returned object is the card's
    /// parent, so AddDraggingHand can add a track that does not pop in with the card.
    /// </summary>
    private static SceneObject AddHint(SceneObject panel, string name, string sentence, Sprite? picture = null)
    {
        var hint = panel.AddChild(name);
        var card = hint.AddChild("Card").Place(Anchor.Bottom, 0, 446, 820, 168);
        card.Add(new PopIn());
        var face = card.Raised(new Tone(Palette.Paper, Palette.Paper, Palette.PaperLip), radius: 48);
        face.AddChild("Sentence").Inset(left: picture is null ? 70 : 190, right: picture is null ? 70 : 40)
            .Paragraph(sentence, 50);
        if (picture is not null)
        {
            face.AddChild("Picture").Place(Anchor.Left, 105, 0, 140, 140).Picture(picture);
        }

        return hint;
    }

    private static void AddCircle(SceneObject panel, string name, string step)
    {
        // The zero size is only a start: HintCircle centres and sizes the object when enabled and
        // after each frame.
        var circle = panel.AddChild(name).Place(Anchor.Center, 0, 0, 0, 0);
        circle.Add(new HintCircle(step));
        var ring = circle.AddChild("Ring").Fill(Color.Clear, Panels.FullyRound);
        (ring.Border, ring.BorderColor) = (20, Palette.Ink);
        // The white band covers 4 to 16 of the ring's 20, which leaves 4 of ink on either side. As
        // a child of the ring it swells along with it.
        var inlay = ring.Object.AddChild("Inlay").Inset(4, 4, 4, 4).Fill(Color.Clear, Panels.FullyRound);
        (inlay.Border, inlay.BorderColor) = (12, Color.White);

        var hand = AddHand(circle);
        Repeat(circle, BeatSeconds, share =>
        {
            ring.Transform.LocalScale = new Vector3(Pulse[share]);
            // The fingertip goes from (36, -22) when drawn back to (10, 0) when touching.
            Point(hand, new Vector2(10, 0) + (new Vector2(26, -22) * Reach[share]));
        });
    }

    private static void AddDraggingHand(SceneObject hint)
    {
        var track = hint.AddChild("Track").Place(Anchor.Center, 0, -215, 340, 340);
        track.Picture(Art.Drag);
        var hand = AddHand(track);
        // The sine takes the fingertip to 110 at a quarter of the loop, back through 0 and to -110
        // at three quarters, within the track's half width of 170. A full swing lasts 2.2 seconds.
        Repeat(track, 2 * BeatSeconds, share => Point(hand, new Vector2(110 * MathF.Sin(MathF.Tau * share), -10)));
    }

    private static SceneObject AddHand(SceneObject parent) =>
        parent.AddChild("Hand").Place(Anchor.Center, 0, 0, HandSize, HandSize).Picture(Art.Hand).Object;

    /// <summary>
    /// Places the hand so that its fingertip, not its middle, lies on the point. For (0, 0) the
    /// middle goes to about (55.9, -88.6).
    /// </summary>
    private static void Point(SceneObject hand, Vector2 at) =>
        hand.Transform.LocalPosition = new Vector3(at - (Fingertip * HandSize), 0);

    private static void Repeat(SceneObject target, float seconds, Action<float> pose) =>
        target.Add(new Animator { ["Loop"] = new Clip(seconds, pose) { Loops = true }, StartsWith = "Loop" });
}
