namespace Drellwick.UiKit;

/// <summary>Texts and pictures. Like every builder of the kit, these fill the object that they are called on.</summary>
/// <example><c>panel.AddChild("Level").Place(Anchor.Top, 0, -250, 600, 110).Heading("Level 1", 84)</c></example>
public static class Labels
{
    /// <summary>Plain text, in ink unless told otherwise.</summary>
    public static Text Label(this SceneObject target, string value, float size, Color? color = null) =>
        target.Add(new Text(value) { Size = size, Color = color ?? Palette.Ink, InlineSprite = Art.Coin });

    /// <summary>Text that breaks into lines.</summary>
    public static Text Paragraph(this SceneObject target, string value, float size, Color? color = null)
    {
        var text = target.Label(value, size, color);
        text.Wraps = true;
        return text;
    }

    /// <summary>White text with a dark rim, which reads on anything.</summary>
    public static Text Heading(this SceneObject target, string value, float size, Color? outline = null)
    {
        var text = target.Label(value, size, Color.White);
        text.Outline = outline ?? Palette.Ink;
        return text;
    }

    public static Text AlignedLeft(this Text text)
    {
        text.Align = TextAlign.Left;
        return text;
    }

    public static Image Picture(this SceneObject target, Sprite? sprite, Color? tint = null) =>
        target.Add(new Image(sprite) { Color = tint ?? Color.White });
}
