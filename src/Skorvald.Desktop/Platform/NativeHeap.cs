using System.Runtime.InteropServices;

namespace Skorvald.Desktop.Platform;

/// <summary>Tunes the GNU C library's allocator, where there is one, for a driver that draws in software.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MappingThreshold = -3;
    private const int Mebibyte = 1 << 20;

    /// <summary>
    /// The software rasteriser takes tens of megabytes for each frame and frees them again. Left alone, the allocator
    /// hands them back to the system every time, and faulting them in anew can take longer than the drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (
            !NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out var export)
        )
            return;
        var setOption = (delegate* unmanaged<int, int, int>)export;
        setOption(TrimThreshold, 96 * Mebibyte);
        setOption(MappingThreshold, 4 * Mebibyte);
    }
}
