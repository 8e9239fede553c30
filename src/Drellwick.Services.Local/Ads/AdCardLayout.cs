/*
 * Lays out a full-screen house ad on an overlay and returns the AdCard that runs it. Build sets
 * down the backdrop, turning rays, tip and badge, then hands the buttons and countdown to the
 * card. From there AdCard decides which of them show, and destroys the overlay when the ad is
 * dismissed.
 */
using Drellwick.UiKit;

namespace Drellwick.Services.Local.Ads;

internal static class AdCardLayout
{
    private const float RaysTurnSeconds = 40;

    public static AdCard Build(SceneObject overlay, HouseAd ad, CardFormat format, bool namesItsSource)
    {
        var tone = ad.Tip.Tone;
        overlay.AddBlocker(tone.Bottom).Require<Box>().BottomColor = Color.Lerp(tone.Lip, Palette.Ink, 0.45f);
        AddRays(overlay);
        AddTip(overlay, ad.Tip);
        overlay.AddChild("Badge").Place(Anchor.TopLeft, 100, -90, 120, 68).AdBadge(40);
        if (namesItsSource)
        {
            overlay.AddChild("Source").Place(Anchor.Bottom, 0, 60, 900, 50)
                .Label($"{ad.Info.Network}, unit {ad.Info.UnitId}", 30, Color.White);
        }

        // Shares its place and size with the proceed button, since AdCard shows one or the other
        // as the countdown runs out. Move both together.
        var waiting = overlay.AddChild("Waiting").Place(Anchor.Bottom, 0, 250, 640, 160);
        var proceed = overlay.AddChild("AdProceed").Place(Anchor.Bottom, 0, 250, 640, 160);
        proceed.Add(new PopIn());
        // The card is added once its properties are set, because its WhenCreated already uses the
        // buttons and the progress bar.
        return overlay.Add(new AdCard(format)
        {
            Close = overlay.AddChild("AdClose").Place(Anchor.TopRight, -100, -96, 116, 126)
                .IconButton(Art.Close, Palette.Violet),
            Proceed = proceed.TextButton(format.IsRewarded ? "Collect reward" : "Continue", 62, Palette.Green),
            Waiting = waiting,
            Countdown = waiting.AddChild("Countdown").Place(Anchor.Top, 0, -40, 640, 80).Heading("", 56),
            Progress = waiting.AddChild("Progress").Place(Anchor.Bottom, 0, 30, 640, 40).ProgressBar(),
        });
    }

    /// <summary>The mark that every ad carries.</summary>
    public static void AdBadge(this SceneObject target, float textSize)
    {
        // The corner radius follows the text, 20 for a size of 40, while the badge's own size is
        // left to the caller.
        target.Fill(Palette.Orange.Bottom, textSize / 2);
        target.AddChild("Label").Label("Ad", textSize, Color.White);
    }

    private static void AddRays(SceneObject overlay)
    {
        var rays = overlay.AddChild("Rays").Place(Anchor.Center, 0, 300, 1900, 1900);
        rays.Picture(Art.Rays, Color.White.WithAlpha(0.35f));
        // Real time keeps the rays turning at 9 degrees a second even if game time stops, like the
        // card's countdown.
        rays.Add(new Animator
        {
            InRealTime = true,
            StartsWith = "Turn",
            ["Turn"] = new Clip(RaysTurnSeconds, share => rays.Transform.LocalEulerAngles = Vector3.UnitZ * 360 * share)
            {
                Loops = true,
            },
        });
    }

    private static void AddTip(SceneObject overlay, Tip tip)
    {
        var content = overlay.AddChild("Tip");
        // Put on the shared parent, so glow, picture and paper pop in as one.
        content.Add(new PopIn());
        content.AddChild("Glow").Place(Anchor.Center, 0, 300, 900, 900).Picture(Art.Glow, Color.White.WithAlpha(0.6f));
        content.AddChild("Picture").Place(Anchor.Center, 0, 300, 560, 560).Picture(tip.Picture);

        var paper = content.AddChild("Paper").Place(Anchor.Center, 0, -290, 920, 420)
            .Raised(new Tone(Palette.Paper, Palette.Paper, Palette.PaperLip), 64);
        paper.AddChild("Title").Place(Anchor.Top, 0, -90, 820, 100).Label(tip.Title, 72);
        paper.AddChild("Body").Inset(left: 60, top: 160, right: 60, bottom: 40)
            .Paragraph(tip.Body, 46, Palette.SoftInk);
    }
}
