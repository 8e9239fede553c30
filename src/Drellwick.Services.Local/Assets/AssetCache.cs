using Drellwick.Services.Assets;

namespace Drellwick.Services.Local.Assets;

/// <summary>
/// Keeps downloaded files under their digests: a name that no catalog can bend into a path, and one that changes
/// with the content, so nothing here is ever stale.
/// </summary>
internal sealed class AssetCache(string directory)
{
    public bool NeedsDownload(AssetFile file) => file.Host.IsRemote && TryRead(file) is null;

    /// <summary>The file's content, exactly as its catalog promised it.</summary>
    public async Task<byte[]> GetAsync(AssetFile file)
    {
        if (file.Host.IsRemote && TryRead(file) is { } cached)
        {
            return cached;
        }

        var content = await file.Host.ReadAsync(file.Location);
        if (!file.Matches(content))
        {
            throw new AssetException($"\"{file.Name}\" is not the file that its catalog describes.");
        }

        if (file.Host.IsRemote)
        {
            TryWrite(file, content);
        }

        return content;
    }

    /// <summary>A damaged or half-written copy counts as none.</summary>
    private byte[]? TryRead(AssetFile file)
    {
        try
        {
            return File.Exists(PathOf(file)) && File.ReadAllBytes(PathOf(file)) is var content && file.Matches(content)
                ? content
                : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private void TryWrite(AssetFile file, byte[] content)
    {
        try
        {
            Directory.CreateDirectory(directory);
            File.WriteAllBytes(PathOf(file), content);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not cache \"{file.Name}\": {exception.Message}");
        }
    }

    private string PathOf(AssetFile file) => Path.Combine(directory, file.Sha256);
}
