using System.Runtime.InteropServices;

namespace Drellwick.Desktop;

internal static unsafe class NativeHeap
{
    private const int MappingThresholdOption = -3;
    private const int LargeBlockBytes = 256 << 10;

    /// <summary>
    /// Left alone, glibc keeps the memory of freed bitmaps and textures for later, and the process only ever grows.
    /// </summary>
    public static void ReturnLargeBlocksWhenFreed()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, "mallopt", out var setOption))
        {
            ((delegate* unmanaged<int, int, int>)setOption)(MappingThresholdOption, LargeBlockBytes);
        }
    }
}
