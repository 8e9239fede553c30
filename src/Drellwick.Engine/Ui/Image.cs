namespace Drellwick.Engine.Ui;

/// <summary>A picture, as large as fits its rectangle without distortion, multiplied by the graphic's colour.</summary>
public sealed class Image(Sprite? sprite) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;
}
