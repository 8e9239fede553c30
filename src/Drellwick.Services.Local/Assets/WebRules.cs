namespace Drellwick.Services.Local.Assets;

/// <summary>Where a web server may send the game, by its catalog or by a redirect.</summary>
internal static class WebRules
{
    public static Uri? ParseUrl(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var url) && url.Scheme is "http" or "https" ? url : null;

    /// <summary>A URL may lead to another host, but not to a file, nor from https down to http.</summary>
    public static bool MayLeadTo(this Uri from, Uri target) =>
        target.Scheme == from.Scheme || target.Scheme == Uri.UriSchemeHttps;

    /// <summary>On its own host a catalog may list only what is in its folder.</summary>
    public static bool MayList(this Uri catalog, Uri file) =>
        catalog.MayLeadTo(file)
        && file.UserInfo.Length == 0
        && (file.Authority != catalog.Authority || IsInFolderOf(catalog, file));

    // A server may decode "..%2f" before it looks for the file.
    private static bool IsInFolderOf(Uri catalog, Uri file) =>
        file.AbsolutePath.StartsWith(new Uri(catalog, ".").AbsolutePath, StringComparison.Ordinal)
        && !Uri.UnescapeDataString(file.AbsolutePath).Split('/', '\\').Contains("..");
}
