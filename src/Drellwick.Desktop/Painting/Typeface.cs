using HarfBuzzSharp;
using SkiaSharp;

namespace Drellwick.Desktop.Painting;

/// <summary>Glyphs with their kerning and accents in place. Lengths are in ems, with y down.</summary>
internal sealed record GlyphRun(ushort[] Glyphs, SKPoint[] Positions, float Width);

/// <summary>One font file, to choose and place glyphs with and to draw them.</summary>
internal sealed class Typeface : IDisposable
{
    /// <summary>Inter would otherwise turn "2x3" into a product and "->" into an arrow.</summary>
    private static readonly Feature NoContextualAlternates = Feature.Parse("-calt");

    private readonly SKData _file;
    private readonly SKTypeface _outlines;
    private readonly Font _shaper;
    private readonly float _unitsPerEm;

    public Typeface(byte[] file)
    {
        _file = SKData.CreateCopy(file);
        _outlines = SKTypeface.FromData(_file);
        using var blob = new Blob(_file.Data, file.Length, MemoryMode.ReadOnly);
        using var face = new Face(blob, 0);
        _shaper = new Font(face);
        _unitsPerEm = face.UnitsPerEm;
    }

    public GlyphRun Shape(string text)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        _shaper.Shape(buffer, NoContextualAlternates);

        var pen = 0;
        List<SKPoint> positions = [];
        foreach (var glyph in buffer.GetGlyphPositionSpan())
        {
            positions.Add(new SKPoint((pen + glyph.XOffset) / _unitsPerEm, -glyph.YOffset / _unitsPerEm));
            pen += glyph.XAdvance;
        }

        ushort[] glyphs = [.. buffer.GlyphInfos.Select(each => (ushort)each.Codepoint)];
        return new GlyphRun(glyphs, [.. positions], pen / _unitsPerEm);
    }

    /// <param name="origin">The left end of the run's baseline.</param>
    public void Draw(SKCanvas canvas, GlyphRun run, SKPoint origin, float size, SKPaint paint)
    {
        using var font = new SKFont(_outlines, size) { Subpixel = true, Hinting = SKFontHinting.None };
        using var builder = new SKTextBlobBuilder();
        SKPoint[] positions = [.. run.Positions.Select(at => new SKPoint(at.X * size, at.Y * size))];
        builder.AddPositionedRun(run.Glyphs, font, positions);
        using var blob = builder.Build();
        canvas.DrawText(blob, origin.X, origin.Y, paint);
    }

    public void Dispose()
    {
        _shaper.Dispose();
        _outlines.Dispose();
        _file.Dispose();
    }
}
