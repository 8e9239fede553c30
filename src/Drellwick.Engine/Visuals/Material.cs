namespace Drellwick.Engine.Visuals;

/// <summary>How a lit surface looks.</summary>
public sealed class Material(Color color)
{
    public Color Color { get; set; } = color;

    /// <summary>The light that the surface gives off by itself, while <see cref="IsEmissive"/>.</summary>
    public Color Emission { get; set; } = Color.Black;

    public bool IsEmissive { get; set; }
}
