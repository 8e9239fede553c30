using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Velmora.ExternalOffers.Core;

/// <summary>Fills the "{name}" placeholders of a link template.</summary>
public static partial class LinkResolver
{
    [GeneratedRegex(@"\{([^}]*)\}")]
    private static partial Regex Placeholder { get; }

    /// <summary>
    /// Values are percent-encoded, so none can change the shape of the link; the template's own text stays as
    /// written. An unknown placeholder drops its pair from the query, and stays as it is before the "?".
    /// </summary>
    [return: NotNullIfNotNull(nameof(template))]
    public static string? Resolve(string? template, IReadOnlyDictionary<string, string?>? parameters)
    {
        if (template is null)
        {
            return null;
        }

        parameters ??= new Dictionary<string, string?>();
        var halves = template.Split('?', 2);
        var pieces = halves is [_, var query] ? query.Split('&', StringSplitOptions.RemoveEmptyEntries) : [];
        var kept = pieces.Select(piece => ResolvePiece(piece, parameters)).OfType<string>().ToList();
        var link = SubstituteAll(halves[0], parameters);
        return kept.Count > 0 ? $"{link}?{string.Join('&', kept)}" : link;
    }

    private static string? ResolvePiece(string piece, IReadOnlyDictionary<string, string?> parameters)
    {
        // A piece without "=" is all value.
        var valueStart = piece.IndexOf('=') + 1;
        var value = piece[valueStart..];
        return HasUnresolved(value, parameters) ? null : piece[..valueStart] + SubstituteAll(value, parameters);
    }

    private static string SubstituteAll(string text, IReadOnlyDictionary<string, string?> parameters) =>
        Placeholder.Replace(text, match => parameters.TryGetValue(match.Groups[1].Value, out var value)
            ? Uri.EscapeDataString(value ?? "")
            : match.Value);

    private static bool HasUnresolved(string text, IReadOnlyDictionary<string, string?> parameters) =>
        Placeholder.Matches(text).Any(match => !parameters.ContainsKey(match.Groups[1].Value));
}
