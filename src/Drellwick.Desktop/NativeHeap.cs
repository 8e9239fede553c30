using System.Runtime.InteropServices;

namespace Drellwick.Desktop;

internal static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MappingThresholdOption = -3;
    private const int LargeBlockBytes = 256 << 10;
    private const int SpareBytes = 8 << 20;

    /// <summary>
    /// Left alone, glibc keeps the memory of freed bitmaps and textures for later, and the process only ever grows.
    /// </summary>
    public static void ReturnLargeBlocksWhenFreed()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, "mallopt", out var export))
        {
            var setOption = (delegate* unmanaged<int, int, int>)export;
            setOption(MappingThresholdOption, LargeBlockBytes);

            // The software renderer frees megabytes of small blocks after each frame and wants them again for the
            // next. Giving those back too would more than double the time of a frame.
            setOption(TrimThresholdOption, SpareBytes);
        }
    }
}
