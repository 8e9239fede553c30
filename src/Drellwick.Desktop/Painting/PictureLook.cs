/*
 * Centres a room of the wanted size on the origin and has the sprite drawn inside it, so a sprite
 * of other proportions leaves transparent bands.
 */
using SkiaSharp;

namespace Drellwick.Desktop.Painting;

/// <summary>A sprite at a size in pixels.</summary>
internal readonly record struct PictureLook(Pictures Pictures, Sprite Sprite, Vector2 Size) : ILook
{
    public Painted Paint()
    {
        var (pictures, sprite) = (Pictures, Sprite);
        var room = SKRect.Create(-Size.X / 2, -Size.Y / 2, Size.X, Size.Y);
        return Painted.Within(room, canvas => pictures.Draw(canvas, sprite, room));
    }
}
