namespace Drellwick.Desktop.Painting;

internal enum PieceKind
{
    Letters,
    Sprite,

    /// <summary>A stretch of the box-drawing dash, for which the typeface has no glyph.</summary>
    Rule,
}

/// <summary>A stretch of a line that is drawn in one way. Lengths are in ems from the line's left end.</summary>
internal sealed record TextPiece(PieceKind Kind, float Left, float Width, GlyphRun? Letters);

/// <summary>One line of text, cut into its pieces and measured in ems.</summary>
internal sealed class TextLine
{
    private const char RuleCharacter = '─';
    private const float RuleWidth = 0.6f;
    private const float SpriteWidth = 1.34f;

    private readonly List<TextPiece> _pieces = [];

    public TextLine(string text, Typeface typeface)
    {
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            rest = rest[AddFirstPiece(rest, typeface)..];
        }
    }

    public IReadOnlyList<TextPiece> Pieces => _pieces;

    public float Width { get; private set; }

    private static int EndAt(int index, ReadOnlySpan<char> text) => index < 0 ? text.Length : index;

    /// <summary>Returns how many characters the piece took.</summary>
    private int AddFirstPiece(ReadOnlySpan<char> text, Typeface typeface)
    {
        if (text.StartsWith(Text.SpriteTag, StringComparison.Ordinal))
        {
            Add(PieceKind.Sprite, SpriteWidth);
            return Text.SpriteTag.Length;
        }

        if (text[0] == RuleCharacter)
        {
            var dashes = EndAt(text.IndexOfAnyExcept(RuleCharacter), text);
            Add(PieceKind.Rule, dashes * RuleWidth);
            return dashes;
        }

        var nextSprite = EndAt(text.IndexOf(Text.SpriteTag, StringComparison.Ordinal), text);
        var length = Math.Min(EndAt(text.IndexOf(RuleCharacter), text), nextSprite);
        var letters = typeface.Shape(text[..length].ToString());
        Add(PieceKind.Letters, letters.Width, letters);
        return length;
    }

    private void Add(PieceKind kind, float width, GlyphRun? letters = null)
    {
        _pieces.Add(new TextPiece(kind, Width, width, letters));
        Width += width;
    }
}
