using System.Text;

namespace Drellwick.Services.Local.Storage;

/// <summary>
/// A text file that grows a line at a time. When it is full it takes the place of its predecessor, the file of the
/// same name ending in ".1", and a new one is begun.
/// </summary>
internal sealed class RollingFile(string path)
{
    private const long MaxBytes = 5 * 1024 * 1024;

    private readonly Lock _gate = new();
    private bool _isFailing;

    /// <summary>Writes the line at once. Failures are logged, one for each unbroken run of them.</summary>
    public void AppendLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (_gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > MaxBytes)
                {
                    File.Move(path, path + ".1", overwrite: true);
                }

                File.AppendAllBytes(path, bytes);
                _isFailing = false;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // The flag is set first because this file may be the log itself.
                if (!_isFailing)
                {
                    _isFailing = true;
                    Log.Error($"Could not write to {path}: {exception.Message}");
                }
            }
        }
    }
}
