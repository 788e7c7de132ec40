using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Settings of the C library's allocator, which the graphics driver shares.</summary>
internal static unsafe class NativeHeap
{
    private const int M_TRIM_THRESHOLD = -1;
    private const int KEPT_BYTES = 256 * 1024 * 1024;

    /// <summary>A software renderer frees its memory every frame; handing it back to the kernel halves the speed.</summary>
    public static void KeepFreedMemory()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libc.so.6", out nint library)
            && NativeLibrary.TryGetExport(library, "mallopt", out nint mallopt))
        {
            ((delegate* unmanaged<int, int, int>)mallopt)(M_TRIM_THRESHOLD, KEPT_BYTES);
        }
    }
}
