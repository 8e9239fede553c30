/*
 * Paints a text around the centre of its room. The layout settles the line breaks and the final
 * size, which may be smaller than the one asked for, and every length in ems is multiplied by that
 * size. With an outline, the lines are drawn twice as a rim before the fill goes over them.
 */
using SkiaSharp;

namespace Drellwick.Desktop.Painting;

/// <summary>A text in its room, both measured in pixels.</summary>
internal readonly record struct TextLook(
    Pictures Pictures,
    Typeface Typeface,
    string Value,
    float Size,
    Vector2 Room,
    TextAlign Align,
    bool Wraps,
    Color Color,
    Color? Outline,
    Sprite? InlineSprite) : ILook
{
    // In ems.
    private const float CapitalHeight = 0.727f;
    private const float RimWidth = 0.105f;
    private const float RimDrop = 0.035f;
    private const float RuleThickness = 0.07f;
    private const float SpriteSide = 1.12f;
    /// <summary>
    /// Room beyond the measured box for the rim and for strokes that leave it, since whatever falls
    /// outside the bounds is clipped.
    /// </summary>
    private const float Overhang = 0.35f;

    public Painted Paint()
    {
        var (look, layout) = (this, TextLayout.Fit(Value, Typeface, Size, Room, Wraps));
        var bounds = SKRect.Create(LeftOf(layout.Width), -layout.Height / 2, layout.Width, layout.Height);
        bounds.Inflate(Overhang * layout.Size, Overhang * layout.Size);
        return Painted.Within(bounds, canvas => look.Draw(canvas, layout));
    }

    /// <summary>
    /// Measured from the room's centre, for each line by itself. In a room 400 wide, a line of 100
    /// starts at -200, -50 or 100 for left, centre or right.
    /// </summary>
    private float LeftOf(float width) => Align switch
    {
        TextAlign.Left => -Room.X / 2,
        TextAlign.Right => (Room.X / 2) - width,
        _ => -width / 2,
    };

    private void Draw(SKCanvas canvas, TextLayout layout)
    {
        if (Outline is { } outline)
        {
            // A stroke straddles the letter's edge and only its outer half shows as rim, hence
            // twice the width.
            using var rim = new SKPaint
            {
                Color = outline.ToSkia(),
                IsAntialias = true,
                Style = SKPaintStyle.StrokeAndFill,
                StrokeWidth = 2 * RimWidth * layout.Size,
                StrokeJoin = SKStrokeJoin.Round,
            };
            DrawLines(canvas, layout, rim, sprite: null, drop: 0);
            // The second, lowered pass makes the rim thicker below than above.
            DrawLines(canvas, layout, rim, sprite: null, RimDrop * layout.Size);
        }

        using var fill = new SKPaint { Color = Color.ToSkia(), IsAntialias = true };
        DrawLines(canvas, layout, fill, InlineSprite, drop: 0);
    }

    private void DrawLines(SKCanvas canvas, TextLayout layout, SKPaint paint, Sprite? sprite, float drop)
    {
        var size = layout.Size;
        for (var i = 0; i < layout.Lines.Count; i++)
        {
            // Lines are spread evenly about the origin: three at size 20 have their middles at
            // -24.4, 0 and 24.4.
            var middle = ((i - ((layout.Lines.Count - 1) / 2f)) * TextLayout.LineSpacing * size) + drop;
            var baseline = MathF.Round(middle + (CapitalHeight / 2 * size));
            foreach (var piece in layout.Lines[i].Pieces)
            {
                var (left, width) = (LeftOf(layout.Lines[i].Width * size) + (piece.Left * size), piece.Width * size);
                if (piece.Letters is { } letters)
                {
                    Typeface.Draw(canvas, letters, new SKPoint(left, baseline), size, paint);
                }
                else if (piece.Kind == PieceKind.Rule)
                {
                    canvas.DrawRect(left, MathF.Round(middle), width, MathF.Ceiling(RuleThickness * size), paint);
                }
                else if (sprite is not null)
                {
                    // The piece is wider than this side, so a square sprite keeps a gap of 0.11 em
                    // to its left and right.
                    var side = SpriteSide * size;
                    Pictures.Draw(canvas, sprite, SKRect.Create(left, middle - (side / 2), width, side));
                }
            }
        }
    }
}
