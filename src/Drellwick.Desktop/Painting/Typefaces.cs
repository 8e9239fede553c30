/*
 * Reads both weights from the font bundle when constructed and owns them until disposed. Failures
 * to read come out as the exception that the program reports as a failed start.
 */
using Drellwick.Services.Local.Storage;

namespace Drellwick.Desktop.Painting;

/// <summary>Inter, in each weight that a text can ask for.</summary>
internal sealed class Typefaces(string contentDirectory) : IDisposable
{
    private readonly Typeface _regular = Read(contentDirectory, "Inter-Medium.ttf");
    private readonly Typeface _bold = Read(contentDirectory, "Inter-Bold.ttf");

    /// <summary>
    /// Any weight other than bold gets the regular face.
    /// </summary>
    public Typeface this[TextWeight weight] => weight == TextWeight.Bold ? _bold : _regular;

    public void Dispose()
    {
        _regular.Dispose();
        _bold.Dispose();
    }

    private static Typeface Read(string contentDirectory, string fileName)
    {
        try
        {
            var bundlePath = Path.Combine(contentDirectory, "fonts", "inter.bundle");
            return new Typeface(FontBundle.Read(bundlePath, fileName));
        }
        catch (Exception exception) when (exception is IOException or BadImageFormatException)
        {
            // A font that the bundle lacks ends up here too, as FileNotFoundException is an
            // IOException.
            throw new GameFilesException($"Its typeface cannot be read: {exception.Message}", exception);
        }
    }
}
