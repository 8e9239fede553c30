namespace Drellwick.Engine.Visuals;

/// <summary>A picture in SVG. It is compared by reference, so keep one and share it.</summary>
/// <param name="name">For shipped art, the name of its file in <c>content/art</c> without the extension.</param>
/// <param name="svg">The document itself, for a picture that did not ship with the game.</param>
public sealed class Sprite(string name, string? svg = null)
{
    public string Name { get; } = name;

    public string? Svg { get; } = svg;
}
