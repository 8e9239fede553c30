namespace Drellwick.UiKit;

/// <summary>A popup's sheet of paper, to put its content on, and the button in its corner.</summary>
public sealed record Dialog(SceneObject Sheet, Button Close);

/// <summary>Surfaces: flat, raised, and the popup that is made of them.</summary>
public static class Panels
{
    /// <summary>A radius that makes any box a pill or a disc.</summary>
    public const float FullyRound = 10_000;

    internal const float LipHeight = 14;

    private const float SheetRadius = 64;

    /// <summary>Adds an object with a canvas at one of the <see cref="Depths"/>.</summary>
    public static SceneObject AddCanvas(this SceneObject parent, string name, int depth) =>
        parent.AddChild(name).Add(new Canvas(depth)).Object;

    public static Box Fill(this SceneObject target, Color color, float radius = 0) =>
        target.Add(new Box { Color = color, Radius = radius });

    /// <summary>Adds a sheet over the whole window that keeps the pointer from whatever lies behind it.</summary>
    public static SceneObject AddBlocker(this SceneObject parent, Color? color = null) =>
        parent.AddChild("Blocker").CoverWindow()
            .Add(new Box { Color = color ?? Color.Clear, BlocksPointer = true }).Object;

    /// <summary>A face that stands on a lip. Returns the face, to put content on.</summary>
    public static SceneObject Raised(this SceneObject target, Tone tone, float radius)
    {
        target.AddChild("Lip").Inset(top: LipHeight).Fill(tone.Lip, radius);
        var face = target.AddChild("Face").Inset(bottom: LipHeight);
        face.Fill(tone.Top, radius).BottomColor = tone.Bottom;
        return face;
    }

    /// <summary>A raised face with a shine across its upper half. Returns the face.</summary>
    public static SceneObject Glossy(this SceneObject target, Tone tone, float radius)
    {
        var face = target.Raised(tone, radius);
        var shine = face.AddChild("Shine").Inset(left: 14, top: 9, right: 14);
        shine.Rect().AnchorMin = new Vector2(0, 0.55f);
        shine.Fill(Color.White.WithAlpha(0.25f), radius);
        return face;
    }

    /// <summary>
    /// Adds a dimmed screen with a sheet of paper in its middle that eases in under a title. Returns the sheet.
    /// </summary>
    public static SceneObject AddSheet(this SceneObject parent, string title, Tone tone, float width, float height)
    {
        parent.AddBlocker(Palette.Dim);
        var sheet = parent.AddChild("Sheet").Place(Anchor.Center, 0, 0, width, height);
        sheet.Add(new PopIn());
        sheet.Raised(new Tone(Palette.Paper, Palette.Paper, Palette.PaperLip), SheetRadius);
        sheet.AddChild("Title").Place(Anchor.Top, 0, -8, 560, 150).Glossy(tone, 48)
            .AddChild("Label").Inset(left: 30, right: 30).Heading(title, 72, tone.Lip);
        return sheet;
    }

    /// <summary>The text on a sheet's title plate.</summary>
    public static Text Title(this SceneObject sheet) =>
        sheet.FindChild("Title")?.Descendants().Select(each => each.Get<Text>()).OfType<Text>().First()
        ?? throw new InvalidOperationException("The object is not a sheet.");

    /// <summary>Adds a sheet that has a close button.</summary>
    public static Dialog AddDialog(this SceneObject parent, string title, Tone tone, float width, float height)
    {
        var sheet = parent.AddSheet(title, tone, width, height);
        var close =
            sheet.AddChild("Close").Place(Anchor.TopRight, -48, -16, 104, 114).IconButton(Art.Close, Palette.Pink);
        return new Dialog(sheet, close);
    }

    /// <summary>Adds a card across a dialog's sheet, at a distance from the sheet's top.</summary>
    public static SceneObject AddCard(this SceneObject sheet, string name, float top, float height)
    {
        var card = sheet.AddChild(name).Place(Anchor.Top, 0, -top - (height / 2), sheet.Rect().Size.X - 80, height);
        return card.Fill(Palette.Card, 36).Object;
    }

    /// <summary>A groove that fills with green.</summary>
    public static Slider ProgressBar(this SceneObject target)
    {
        target.Fill(Palette.Groove, FullyRound);
        var fill = target.AddChild("Fill");
        fill.Fill(Palette.Green.Top, FullyRound).BottomColor = Palette.Green.Bottom;
        return target.Add(new Slider(fill) { Value = 0 });
    }
}
