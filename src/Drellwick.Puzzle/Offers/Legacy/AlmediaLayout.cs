/*
 * Builds the legacy promotion's scene objects: three hidden popups, the manager that drives them,
 * and the widget on a nested HUD canvas. The popups are created first because the manager takes
 * them in its constructor, together with the settings. Small helpers hide each popup, give it a
 * canvas group, or turn off its sheet's entrance.
 */
using Drellwick.Puzzle.Offers;
using Drellwick.Puzzle.Offers.PopupKit;
using Drellwick.Puzzle.Rounds;
using Drellwick.Puzzle.Screens;
using Drellwick.UiKit;
using Game.UI;

namespace Game.Almedia;

public static class AlmediaLayout
{
    /// <summary>
    /// The invitation opens over this time and closes in half of it, so 0.3 seconds in and 0.15
    /// out.
    /// </summary>
    private const float AnimationSeconds = 0.3f;

    public static void Build(SceneObject scene)
    {
        // These values hold until the manager calls ParseConfigs, which replaces those that have a
        // remote value. Since the data is already marked as initialized, the manager starts in its
        // first frame and does not wait for the event. With start 5 and interval 3, the popup is
        // due at level indexes 8, 11, 14 and so on.
        var settings = new AlmediaData
        {
            Enabled = true,
            LevelStart = 5,
            LevelInterval = 3,
            MaxCountInOneSession = 2,
            ValidationTime = 30,
            Reward = 250,
            FullLink = "https://example.com/almedia/join?sub1=drellwick&account_id={account_id}",
            AlmediaDataInitialized = true,
        };
        var canvas = scene.AddCanvas("AlmediaPromotion", Depths.Offers);
        canvas.Add(new AlmediaManager(AddInvitation(canvas), AddReward(canvas), AddFailure(canvas), settings));
        AddWidget(canvas.AddCanvas("Hud", Depths.Hud));
    }

    private static AlmediaPopup AddInvitation(SceneObject canvas)
    {
        var popup = AddHidden(canvas, "AlmediaPopup");
        var (sheet, close) = popup.AddDialog("Free coins", Palette.Violet, 900, 1140);
        sheet.AddShowpiece(Art.Gift, Palette.Blue);
        sheet.AddChild("Message").Place(Anchor.Top, 0, -620, 740, 140)
            .Paragraph("Sign up with our partner, then come back for your reward.", 46);
        // The doubled braces leave a literal {0} in the label. AlmediaPopup keeps this text as its
        // format when it is constructed, so the label must be written before that.
        var reward = AddRewardCard(sheet).Label($"{Text.SpriteTag} {{0}}", 80);
        var link = sheet.AddMainButton("Sign up");
        return popup.Add(new AlmediaPopup(Still(sheet), AddGroup(popup), AnimationSeconds, close, link, reward));
    }

    private static AlmediaRewardPopup AddReward(SceneObject canvas)
    {
        var popup = AddHidden(canvas, "AlmediaRewardPopup");
        var sheet = popup.AddSheet("Well done!", Palette.Orange, 900, 1080);
        sheet.AddShowpiece(Art.Coin, Palette.Violet);
        sheet.AddChild("Message").Place(Anchor.Top, 0, -595, 740, 70).Label("Thanks for signing up.", 48);
        // Left empty, unlike the invitation's label, so this text carries no format for the
        // amount.
        var reward = AddRewardCard(sheet).Label("", 80);
        var claim = sheet.AddMainButton("Claim").Object.Add(new GameButton());
        return popup.Add(new AlmediaRewardPopup(claim, reward));
    }

    private static PopupConnectionFailed AddFailure(SceneObject canvas)
    {
        var popup = AddHidden(canvas, "PopupConnectionFailed");
        var sheet = popup.AddSheet("Not yet", Palette.Pink, 860, 780);
        sheet.AddChild("Picture").Place(Anchor.Top, 0, -270, 280, 280).Picture(Art.SadCube);
        sheet.AddChild("Message").Place(Anchor.Top, 0, -520, 720, 140)
            .Paragraph("We could not confirm your sign-up. Finish it, then come back.", 46);
        sheet.AddChild("Hint").Place(Anchor.Bottom, 0, 100, 720, 60).Label("Tap to continue", 40, Palette.SoftInk);
        // The button sits on the popup itself and not on the sheet, in keeping with the hint to
        // tap.
        var background = popup.Add(new Button());
        return popup.Add(new PopupConnectionFailed(background, AddGroup(popup), Still(sheet), AnimationSeconds));
    }

    private static void AddWidget(SceneObject hud)
    {
        // Without a GameManager the pattern fails, so the HUD is hidden then as well as after the
        // game is over.
        hud.ShowWhile(() => GameManager.Instance is { IsGameOver: false });
        var widget = hud.AddChild("AlmediaWidget").Place(Anchor.TopLeft, 104, -250, 120, 132);
        widget.Add(new AlmediaWidget(widget.IconButton(Art.Gift, Palette.Orange)));
    }

    private static SceneObject AddHidden(SceneObject canvas, string name)
    {
        var popup = canvas.AddChild(name);
        // Hidden before its contents and component are added, so that nothing is on show until the
        // popup is opened.
        popup.SetActive(false);
        return popup;
    }

    private static CanvasGroup AddGroup(SceneObject popup) => popup.Add(new CanvasGroup());

    /// <summary>Takes the sheet's own entrance away, for a popup that moves it by itself.</summary>
    private static SceneObject Still(SceneObject sheet)
    {
        // PopupMotion animates the same sheet, and two animations would compete for it.
        sheet.Require<PopIn>().Enabled = false;
        return sheet;
    }

    private static SceneObject AddRewardCard(SceneObject sheet) => sheet
        .AddChild("Reward").Place(Anchor.Bottom, 0, 335, 440, 130).Fill(Palette.Card, 40).Object.AddChild("Amount");
}
