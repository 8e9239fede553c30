namespace Drellwick.UiKit;

/// <summary>
/// Buttons that stand on a lip, lighten under the pointer, sink when pressed and turn grey when unusable.
/// </summary>
public static class Buttons
{
    private const float Radius = 42;

    /// <summary>A button with nothing on it; add content to its <see cref="Face"/>.</summary>
    public static Button BlankButton(this SceneObject target, Tone tone)
    {
        target.Fill(Color.Clear).BlocksPointer = true;
        var button = target.Add(new Button());
        target.Add(new ButtonLook(button, target.Glossy(tone, Radius), tone));
        return button;
    }

    public static Button TextButton(this SceneObject target, string label, float size, Tone tone)
    {
        var button = target.BlankButton(tone);
        button.Face().AddChild("Label").Inset(left: 24, right: 24).Heading(label, size, tone.Lip);
        return button;
    }

    /// <summary>A button with a picture at its left end and a text beside it.</summary>
    public static Button TextButton(this SceneObject target, Sprite icon, string label, float size, Tone tone)
    {
        var button = target.TextButton(label, size, tone);
        var iconSize = size * 1.4f;
        button.Face().AddChild("Icon").Place(Anchor.Left, iconSize, 0, iconSize, iconSize).Picture(icon);
        button.Label().Object.Inset(left: iconSize * 1.6f, right: 24);
        return button;
    }

    public static Button IconButton(this SceneObject target, Sprite icon, Tone tone)
    {
        var button = target.BlankButton(tone);
        var picture = button.Face().AddChild("Icon").Picture(icon).Object.Rect();
        (picture.AnchorMin, picture.AnchorMax) = (new Vector2(0.17f), new Vector2(0.83f));
        return button;
    }

    /// <summary>The part of a button that sinks.</summary>
    public static SceneObject Face(this Button button) => button.Object.Require<ButtonLook>().Face;

    /// <summary>The text of a text button.</summary>
    public static Text Label(this Button button) =>
        button.Face().FindChild("Label")?.Get<Text>()
        ?? throw new InvalidOperationException("The button has no label.");
}
