using System.Reflection.PortableExecutable;

namespace Drellwick.Desktop.Painting;

/// <summary>The fonts as their package ships them: an archive that is the one resource of an assembly.</summary>
internal static class FontBundle
{
    /// <summary>Reads one file of the archive. The assembly is only read as data, never loaded.</summary>
    public static byte[] Read(string bundlePath, string fileName)
    {
        using var file = File.OpenRead(bundlePath);
        var headers = new PEHeaders(file);
        headers.TryGetDirectoryOffset(headers.CorHeader!.ResourcesDirectory, out var resources);

        // The resource follows its own length.
        using var reader = new BinaryReader(file);
        file.Position = resources + sizeof(int);
        var indexLength = reader.ReadInt32();
        var filesStart = file.Position + indexLength;
        _ = reader.ReadInt32(); // The version of the format.
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (Path.GetFileName(path) == fileName)
            {
                file.Position = filesStart + offset;
                return reader.ReadBytes(size);
            }
        }

        throw new FileNotFoundException($"{bundlePath} does not hold {fileName}.");
    }
}
