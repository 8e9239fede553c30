/*
 * Builds two covers from the same AddCover: one for the boot scene, run by a Loader, and one for
 * the game scene, run by a SplashScreen. The second also gets a hidden trouble card, which
 * SplashScreen shows in place of the dots when start-up fails or takes too long.
 */
using Drellwick.Puzzle.Cloud;
using Drellwick.UiKit;

namespace Drellwick.Puzzle.Screens;

/// <summary>The boot scene's loading canvas and the game scene's splash, alike so that the change is unseen.</summary>
public static class SplashLayout
{
    public static void BuildLoader(SceneObject scene)
    {
        var loader = scene.AddChild("Loader");
        // The component sits on the canvas's parent, so keeping that object across scenes keeps
        // the canvas too, and hiding the canvas does not deactivate the object whose routine hides
        // it.
        loader.Add(new Loader(AddCover(loader, "Loading").Canvas));
    }

    public static SceneObject BuildSplash(SceneObject scene, FirebaseController cloud)
    {
        var (canvas, dots) = AddCover(scene, "Splash");

        var trouble = canvas.AddChild("Trouble").Place(Anchor.Center, 0, -520, 880, 460);
        trouble.SetActive(false);
        trouble.Add(new PopIn());
        var card = trouble.Raised(new Tone(Palette.Paper, Palette.Paper, Palette.PaperLip), 64);
        card.AddChild("Icon").Place(Anchor.TopLeft, 140, -135, 160, 160).Picture(Art.Offline);

        canvas.Add(new SplashScreen
        {
            Cloud = cloud,
            Waiting = dots,
            Trouble = trouble,
            Message = card.AddChild("Message").Place(Anchor.Top, 100, -135, 570, 190).Paragraph("", 48).AlignedLeft(),
            TryAgain = card.AddChild("TryAgain").Place(Anchor.Bottom, 0, 115, 480, 140)
                .TextButton("Try again", 56, Palette.Green),
        });
        return canvas;
    }

    private static (SceneObject Canvas, SceneObject Dots) AddCover(SceneObject parent, string name)
    {
        var canvas = parent.AddCanvas(name, Depths.Splash);
        canvas.AddBlocker(Palette.Sky.Top).Require<Box>().BottomColor = Palette.Sky.Bottom;
        canvas.AddChild("Glow").Place(Anchor.Center, 0, 300, 1080, 1080).Picture(Art.Glow, Color.White.WithAlpha(0.4f));
        canvas.AddChild("Logo").Place(Anchor.Center, 0, 300, 620, 620).Picture(Art.LogoCubes);
        canvas.AddChild("Name").Place(Anchor.Center, 0, -130, 960, 200).Heading("Drellwick", 160);

        var dots = canvas.AddChild("Dots").Place(Anchor.Center, 0, -480, 400, 80);
        dots.Add(new LoadingDots());
        foreach (var (i, color) in Palette.Cubes.Index())
        {
            // Centres stand 76 apart, at 48, 124, 200 and so on, so dots 48 wide have gaps of 28.
            // LoadingDots delays each child by its index, which makes the order of adding the
            // order of hopping.
            dots.AddChild("Dot").Place(Anchor.Left, 48 + (i * 76), 0, 48, 48).Fill(color, 14);
        }

        return (canvas, dots);
    }
}
