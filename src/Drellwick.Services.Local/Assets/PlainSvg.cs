using System.Text;
using System.Text.RegularExpressions;
using System.Xml;
using Drellwick.Services.Assets;

namespace Drellwick.Services.Local.Assets;

/// <summary>
/// The part of SVG that downloaded art may use: shapes and gradients. It cannot load anything, run anything or repeat
/// itself, so what it costs to draw is bounded by its size.
/// </summary>
internal static partial class PlainSvg
{
    private const int MaxDepth = 32;

    private static readonly HashSet<string> Elements =
    [
        "svg", "title", "desc", "defs", "g", "linearGradient", "radialGradient", "stop",
        "path", "rect", "circle", "ellipse", "line", "polyline", "polygon",
    ];

    private static readonly HashSet<string> BarredAttributes = new(StringComparer.OrdinalIgnoreCase)
    {
        "href", "base", "style", "clip-path", "mask", "filter",
    };

    /// <summary>A url() that is not "url(#id)", or a backslash, with which one could be disguised.</summary>
    [GeneratedRegex(@"url\s*\((?!#)|\\", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex OutsideReference { get; }

    /// <summary>The picture's text, once all of it has been found plain.</summary>
    public static string Read(string name, byte[] content)
    {
        var text = Encoding.UTF8.GetString(content).TrimStart('\uFEFF');
        try
        {
            // The default settings refuse a document type, and with it entities.
            using var xml = XmlReader.Create(new StringReader(text));
            while (xml.Read())
            {
                if (xml.NodeType == XmlNodeType.ProcessingInstruction
                    || (xml.NodeType == XmlNodeType.Element && !IsPlainElement(xml)))
                {
                    throw new AssetException($"\"{name}\" holds more than shapes and gradients: see \"{xml.Name}\".");
                }
            }

            return text;
        }
        catch (XmlException exception)
        {
            throw new AssetException($"\"{name}\" is malformed: {exception.Message}", exception);
        }
    }

    private static bool IsPlainElement(XmlReader xml)
    {
        var isPlain = Elements.Contains(xml.LocalName)
            && xml.Depth <= MaxDepth
            && (xml.LocalName == "svg") == (xml.Depth == 0);
        while (isPlain && xml.MoveToNextAttribute())
        {
            isPlain = !BarredAttributes.Contains(xml.LocalName) && !OutsideReference.IsMatch(xml.Value);
        }

        return isPlain;
    }
}
