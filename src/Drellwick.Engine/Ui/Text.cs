namespace Drellwick.Engine.Ui;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

public enum TextWeight
{
    Regular,
    Bold,
}

/// <summary>Lines of text, centred on the height of their rectangle. They shrink rather than spill out of it.</summary>
public sealed class Text(string value) : Graphic
{
    /// <summary>Where this stands in the text, <see cref="InlineSprite"/> is drawn.</summary>
    public const string SpriteTag = "<sprite=0>";

    public string Value { get; set; } = value;

    /// <summary>The font size in canvas units, if the text fits.</summary>
    public float Size { get; set; } = 48;

    public TextWeight Weight { get; set; } = TextWeight.Bold;

    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Long lines break between words; otherwise only where the text has a line break.</summary>
    public bool Wraps { get; set; }

    /// <summary>When set, the letters have a rim of this colour, in proportion to their size.</summary>
    public Color? Outline { get; set; }

    public Sprite? InlineSprite { get; set; }
}
