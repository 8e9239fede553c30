namespace Drellwick.Engine.Visuals;

/// <summary>
/// Shows a picture on a square in its object's x-y plane, seen from the -z side only, with x to its right.
/// </summary>
public sealed class SpriteRenderer(Sprite sprite, float size) : PassiveComponent
{
    public Sprite Sprite { get; } = sprite;

    /// <summary>The length of the square's side.</summary>
    public float Size { get; } = size;

    /// <summary>Multiplies the picture's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    protected override void WhenEnabled() => World.Stage.Sprites.Add(this);

    protected override void WhenDisabled() => World.Stage.Sprites.Remove(this);
}
