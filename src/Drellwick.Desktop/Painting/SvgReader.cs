using System.Text;
using System.Xml;
using SkiaSharp;
using Svg;
using Svg.Model;
using Svg.Skia;

namespace Drellwick.Desktop.Painting;

/// <summary>Reads SVG that may come from anywhere: it runs nothing, and loads nothing beyond its own text.</summary>
internal static class SvgReader
{
    private const int DeepestNesting = 64;

    private static readonly Lock OneAtATime = new();

    static SvgReader()
    {
        SvgDocument.DisableDtdProcessing = true;
        SvgDocument.ResolveExternalXmlEntites = ExternalType.None;
        SvgDocument.ResolveExternalImages = ExternalType.None;
        SvgDocument.ResolveExternalElements = ExternalType.None;
    }

    /// <exception cref="FormatException">The text is not an SVG document with a size.</exception>
    public static SKPicture Read(string svg)
    {
        try
        {
            CheckStructure(svg);
            lock (OneAtATime)
            {
                return Record(svg);
            }
        }
        catch (Exception exception) when (exception is not FormatException)
        {
            // The library names no exceptions, and throws all sorts at a bad document.
            throw new FormatException(exception.Message, exception);
        }
    }

    /// <summary>The library recurses into elements, and an overflow of the stack could not be caught.</summary>
    private static void CheckStructure(string svg)
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore };
        using var reader = XmlReader.Create(new StringReader(svg), settings);
        while (reader.Read())
        {
            if (reader.Depth > DeepestNesting)
            {
                throw new FormatException("Its elements are nested too deeply.");
            }
        }
    }

    private static SKPicture Record(string svg)
    {
        var options = new SvgDocumentLoadOptions
        {
            ProcessingMode = SvgProcessingMode.SecureStatic,
            ExternalResources = SvgExternalResourcePolicy.SameDocumentAndDataOnly,
        };
        using var text = new MemoryStream(Encoding.UTF8.GetBytes(svg));
        using var document = new SKSvg();
        if (document.Load(text, new SvgParameters(null, null, null, options))
            is not { CullRect: { Width: > 0, Height: > 0 } bounds } picture)
        {
            throw new FormatException("It has no size.");
        }

        // A copy outlives the document, whose tree of elements is far larger than the drawing.
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(bounds);
        canvas.ClipRect(bounds);
        canvas.DrawPicture(picture);
        return recorder.EndRecording();
    }
}
