using Drellwick.Services.Assets;

namespace Drellwick.Services.Local.Assets;

/// <summary>
/// A catalog on this computer. No other thread is involved, so a load takes the same frames every time.
/// </summary>
internal sealed class FolderHost(string catalog, string contentDirectory) : IAssetHost
{
    public string Catalog { get; } =
        FullPath(catalog, contentDirectory) ?? throw new AssetException("It is neither a web address nor a file.");

    public bool IsRemote => false;

    public string? Locate(string location) =>
        FullPath(location, contentDirectory) is { } path
        && path.StartsWith(Path.GetDirectoryName(Catalog) + $"{Path.DirectorySeparatorChar}", StringComparison.Ordinal)
            ? path
            : null;

    public Task<byte[]> ReadAsync(string location)
    {
        try
        {
            // Devices and pipes report no length, and reading one might never end.
            return new FileInfo(location).Length is > 0 and <= AssetFile.MaxBytes
                ? Task.FromResult(File.ReadAllBytes(location))
                : throw new AssetException($"{location} is empty or too large.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new AssetException(exception.Message, exception);
        }
    }

    private static string? FullPath(string location, string contentDirectory)
    {
        var path = !location.Contains("://") ? location
            : Uri.TryCreate(location, UriKind.Absolute, out var url) && url is { IsFile: true, IsUnc: false }
                ? url.LocalPath
                : null;
        return path is null || path.Contains('\0') ? null : Path.GetFullPath(Path.Combine(contentDirectory, path));
    }
}
