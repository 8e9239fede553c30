namespace Drellwick.Desktop.Painting;

/// <summary>A text broken into lines, at the largest size up to the wanted one at which it fits its room.</summary>
internal sealed record TextLayout(IReadOnlyList<TextLine> Lines, float Size)
{
    /// <summary>From one baseline to the next, in ems.</summary>
    public const float LineSpacing = 1.22f;

    private const float ShrinkingStep = 0.94f;
    private const int MostShrinkingSteps = 40;

    public float Width => Lines.Max(line => line.Width) * Size;

    public float Height => (1 + ((Lines.Count - 1) * LineSpacing)) * Size;

    public static TextLayout Fit(string text, Typeface typeface, float size, Vector2 room, bool wraps)
    {
        var paragraphs = text.Replace('\t', ' ').ReplaceLineEndings("\n").Split('\n');
        var wordWidths = new Dictionary<string, float>();
        var layout = LayOutAt(size);

        // Smaller letters break into other lines, so a text that wraps has to feel its way down.
        for (var step = 0; wraps && layout.Height > room.Y && step < MostShrinkingSteps; step++)
        {
            layout = LayOutAt(layout.Size * ShrinkingStep);
        }

        var share = MathF.Min(1, MathF.Min(room.X / layout.Width, room.Y / layout.Height));
        return layout with { Size = layout.Size * share };

        TextLayout LayOutAt(float trial)
        {
            var lines = wraps ? paragraphs.SelectMany(each => WrapEvenly(each, room.X / trial, WidthOf)) : paragraphs;
            return new TextLayout([.. lines.Select(line => new TextLine(line, typeface))], trial);
        }

        float WidthOf(string word) =>
            wordWidths.TryGetValue(word, out var known) ? known : wordWidths[word] = new TextLine(word, typeface).Width;
    }

    /// <summary>Narrows the lines for as long as that takes no more of them, so no word is left by itself.</summary>
    private static List<string> WrapEvenly(string paragraph, float widest, Func<string, float> widthOf)
    {
        List<string> lines = [.. Wrap(paragraph, widest, widthOf)];
        for (var step = 0; lines.Count > 1 && step < MostShrinkingSteps; step++)
        {
            widest *= ShrinkingStep;
            List<string> narrower = [.. Wrap(paragraph, widest, widthOf)];
            if (narrower.Count > lines.Count)
            {
                break;
            }

            lines = narrower;
        }

        return lines;
    }

    private static IEnumerable<string> Wrap(string paragraph, float widest, Func<string, float> widthOf)
    {
        var words = paragraph.Split(' ');
        var (first, width) = (0, widthOf(words[0]));
        for (var i = 1; i < words.Length; i++)
        {
            width += widthOf(" ") + widthOf(words[i]);
            if (width > widest)
            {
                yield return string.Join(' ', words[first..i]);
                (first, width) = (i, widthOf(words[i]));
            }
        }

        yield return string.Join(' ', words[first..]);
    }
}
