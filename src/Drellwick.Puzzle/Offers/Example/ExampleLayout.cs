/*
 * Builds the example's scene in code: a backdrop, a start-up component, a screen with two buttons,
 * and a separate canvas for popups. The screen stays inactive until ExampleStartUp switches it on,
 * and only then does the ExampleManager on it begin its work. The buttons call the manager's two
 * public methods.
 */
using Drellwick.UiKit;

namespace Drellwick.Puzzle.Offers.Example;

/// <summary>The scene of the sample integration: two buttons in the place of a game.</summary>
public static class ExampleLayout
{
    public const string SceneName = "ExternalOffersExample";

    public static void Build(SceneObject scene)
    {
        scene.AddChild("Backdrop").Add(new Backdrop(Palette.Sky));
        var screen = scene.AddCanvas("Example", Depths.Screens);
        // Must come before the manager is added, since the manager sets up the library in its
        // first frame and the configuration has to be active by then. The start-up component sits
        // beside the screen, not under it, so it can run meanwhile.
        screen.SetActive(false);
        scene.AddChild("StartUp").Add(new ExampleStartUp(screen));

        screen.AddChild("Title").Place(Anchor.Top, 0, -250, 900, 130).Heading("Offers example", 96);
        screen.AddChild("Glow").Place(Anchor.Top, 0, -590, 760, 760).Picture(Art.Glow, Color.White.WithAlpha(0.4f));
        screen.AddChild("Gift").Place(Anchor.Top, 0, -590, 380, 380).Picture(Art.Gift);
        screen.AddChild("About").Place(Anchor.Center, 0, 40, 820, 140)
            .Paragraph("Each button asks for an offer. What happens is written to the log.", 44, Color.White);
        var widgets = screen.AddChild("Widgets").Place(Anchor.Bottom, 0, 250, 0, 0);
        widgets.Add(new Row(40));

        var example = screen.Add(new ExampleManager
        {
            _appToken = "example-token",
            _adid = "example-adid",
            _appId = "com.example.offers",
            _popupsRoot = scene.AddCanvas("Popups", Depths.Offers),
            _widgetsRoot = widgets,
            rewardPopupTemplate = BuildRewardPopup,
            _rewardIconPlaceholder = Art.Star,
        });
        AddButton("Complete a level", -170, Palette.Green).Clicked += example.OnLevelCompleted;
        AddButton("Return home", -370, Palette.Blue).Clicked += example.OnReturnedToHome;

        // The label serves as the child's name as well as the button's text.
        Button AddButton(string label, float y, Tone tone) =>
            screen.AddChild(label).Place(Anchor.Center, 0, y, 700, 160).TextButton(label, 62, tone);
    }

    /// <summary>
    /// Used as a template, so each call makes a fresh popup. Its text starts empty and is filled by
    /// Show.
    /// </summary>
    private static SceneObject BuildRewardPopup()
    {
        var popup = new SceneObject("ExampleRewardPopup");
        var sheet = popup.AddSheet("Reward", Palette.Orange, 820, 680);
        var text = sheet.AddChild("Items").Inset(left: 60, top: 110, right: 60, bottom: 250).Label("", 56);
        return popup.Add(new ExampleRewardPopup(text, sheet.AddMainButton("Claim"))).Object;
    }
}
