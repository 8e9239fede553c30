/*
 * Holds the colours that the kit's builders share, so that a change here restyles whatever uses
 * them. Single colours serve texts and flat surfaces, while a Tone bundles the three that
 * Panels.Raised needs for a face and its lip. ButtonLook reads the same Tone again after each
 * frame to repaint a button.
 */
namespace Drellwick.UiKit;

/// <summary>
/// The colours of a raised surface: its face from top to bottom, and the darker lip that it stands on.
/// </summary>
public sealed record Tone(Color Top, Color Bottom, Color Lip);

public static class Palette
{
    public static readonly Sky Sky = new(Color.Hex(0x9c86f7), Color.Hex(0x5243bd));
    public static readonly Sky BonusSky = new(Color.Hex(0xffb36b), Color.Hex(0xe0568a));

    /// <summary>
    /// The fallback for a label's colour and for a heading's outline.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x2f2370);
    public static readonly Color SoftInk = Color.Hex(0x7a6ba6);
    public static readonly Color Paper = Color.Hex(0xfff7ec);
    public static readonly Color PaperLip = Color.Hex(0xd9c4a5);
    public static readonly Color Card = Color.Hex(0xf3e5d0);
    public static readonly Color Groove = Color.Hex(0xcdb99c);
    public static readonly Color Gold = Color.Hex(0xffe27a);
    /// <summary>
    /// Lies behind a sheet; at 0.68 opacity about a third of the scene still shows through.
    /// </summary>
    public static readonly Color Dim = Color.Hex(0x1e1552).WithAlpha(0.68f);

    public static readonly Color CubePink = Color.Hex(0xff6b8c);
    public static readonly Color CubeYellow = Color.Hex(0xffb833);
    public static readonly Color CubeGreen = Color.Hex(0x4dd49e);
    public static readonly Color CubeBlue = Color.Hex(0x54adff);
    public static readonly Color CubeViolet = Color.Hex(0xad80ff);
    /// <summary>
    /// Must stay below the five colours: static fields are initialised in textual order, so a list
    /// placed above them would copy unset values.
    /// </summary>
    public static readonly IReadOnlyList<Color> Cubes = [CubePink, CubeYellow, CubeGreen, CubeBlue, CubeViolet];

    /// <summary>
    /// Panels.ProgressBar also takes its fill from this tone's top and bottom, leaving the lip
    /// unused.
    /// </summary>
    public static readonly Tone Green = new(Color.Hex(0x7fe05f), Color.Hex(0x3fbf3f), Color.Hex(0x23862c));
    public static readonly Tone Orange = new(Color.Hex(0xffce4f), Color.Hex(0xff9a1f), Color.Hex(0xbb6208));
    public static readonly Tone Blue = new(Color.Hex(0x6cc3ff), Color.Hex(0x3a8df0), Color.Hex(0x215cb3));
    public static readonly Tone Pink = new(Color.Hex(0xff8dae), Color.Hex(0xf2507e), Color.Hex(0xb02a55));
    public static readonly Tone Violet = new(Color.Hex(0xb29cff), Color.Hex(0x8566f0), Color.Hex(0x5238b5));
    /// <summary>
    /// ButtonLook swaps this in for a button's own tone while it is not interactable.
    /// </summary>
    public static readonly Tone Grey = new(Color.Hex(0xcfcadb), Color.Hex(0xaaa3bd), Color.Hex(0x7a7391));
}
