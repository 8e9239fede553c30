namespace Drellwick.Services.Local.Storage;

/// <summary>Keeps a second copy of the game off a data folder. The system lets go of it if the process dies.</summary>
internal static class FolderLock
{
    // How Linux, macOS and Windows each report that someone else holds the file.
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    public static IDisposable Take(string folder)
    {
        try
        {
            var path = Path.Combine(folder, "drellwick.lock");
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (HeldElsewhere.Contains(exception.HResult))
        {
            throw new GameFilesException(
                $"Drellwick is already running on the data folder {folder}. Close that copy first.", exception);
        }
    }
}
