/*
 * Maps the kind names in a layout to components of the UI kit. AssetLayout calls Add for each kind
 * that is not among its added ones. Buttons and panels are built as surfaces in a named tone and
 * return the object that takes the children, while Flat makes the plain kinds as single
 * components. An unknown kind or tone throws an AssetException, which the trial build brings out
 * when the layout is read.
 */
using Drellwick.Services.Assets;
using Drellwick.UiKit;

namespace Drellwick.Services.Local.Assets;

/// <summary>The components that any layout may name. They come from the UI kit, so assets look like the game.</summary>
internal static class BuiltInKinds
{
    private const float DefaultRadius = 48;
    private const float DefaultTextSize = 48;

    /// <summary>Returns the face of a raised kind, which is where the object's children then belong.</summary>
    public static SceneObject? Add(string kind, SceneObject target, LayoutSettings settings)
    {
        switch (kind)
        {
            case "button":
                return target.BlankButton(ToneOf(settings)).Face();
            case "panel":
                var radius = settings.Number("radius", DefaultRadius);
                return settings.Flag("glossy", false)
                    ? target.Glossy(ToneOf(settings), radius)
                    : target.Raised(ToneOf(settings), radius);
            case "dim":
                // A dim adds no face, so null leaves the children where they would have gone
                // anyway.
                target.AddBlocker(Palette.Dim);
                return null;
            default:
                // Flat runs before Add, so an unknown kind throws without having changed the
                // target.
                target.Add(Flat(kind, settings));
                return null;
        }
    }

    /// <summary>
    /// Some numbers are pulled into range and not refused: a text size of -5 becomes 1 and an alpha
    /// of 1.5 becomes 1. Radius and spacing pass through as given. A missing colour falls back to
    /// the palette, but a missing outline stays null.
    /// </summary>
    private static Component Flat(string kind, LayoutSettings settings) => kind switch
    {
        "box" => new Box { Color = settings.Color("color") ?? Palette.Card, Radius = settings.Number("radius", 0) },
        "image" => new Image(settings.Art("art")),
        "text" => new Text(settings.Text("text"))
        {
            Size = Math.Max(settings.Number("size", DefaultTextSize), 1),
            Color = settings.Color("color") ?? Palette.Ink,
            Outline = settings.Color("outline"),
            Wraps = settings.Flag("wraps", false),
        },
        "row" => new Row(settings.Number("spacing", 0)),
        "group" => new CanvasGroup { Alpha = Math.Clamp(settings.Number("alpha", 1), 0, 1) },
        _ => throw new AssetException($"There is no component of the kind \"{kind}\"."),
    };

    /// <summary>
    /// Names must match exactly, so "Green" is refused. Paper is put together here from the
    /// palette's single colours, with the same one given twice, where the others are ready-made
    /// tones.
    /// </summary>
    private static Tone ToneOf(LayoutSettings settings) => settings.Text("tone") switch
    {
        "green" => Palette.Green,
        "orange" => Palette.Orange,
        "blue" => Palette.Blue,
        "pink" => Palette.Pink,
        "violet" => Palette.Violet,
        "paper" => new Tone(Palette.Paper, Palette.Paper, Palette.PaperLip),
        var other => throw new AssetException($"There is no tone \"{other}\"."),
    };
}
