using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Settings of the C library's allocator, which the graphics driver shares.</summary>
internal static unsafe class NativeHeap
{
    private const int M_TRIM_THRESHOLD = -1;
    private const int KEPT_BYTES = 256 * 1024 * 1024;

    private static delegate* unmanaged<nuint, int> s_trim;

    /// <summary>A software renderer frees its memory every frame; handing it back to the kernel halves the speed.</summary>
    public static void KeepFreedMemory()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint library))
        {
            if (NativeLibrary.TryGetExport(library, "mallopt", out nint mallopt))
            {
                ((delegate* unmanaged<int, int, int>)mallopt)(M_TRIM_THRESHOLD, KEPT_BYTES);
            }
            if (NativeLibrary.TryGetExport(library, "malloc_trim", out nint trim))
            {
                s_trim = (delegate* unmanaged<nuint, int>)trim;
            }
        }
    }

    /// <summary>
    /// Hands back to the kernel what the graphics driver freed once and for all, such as the copies of a far island's
    /// meshes, which the kept memory would otherwise hold for good.
    /// </summary>
    public static void GiveBackFreedMemory()
    {
        if (s_trim != null)
        {
            s_trim(0);
        }
    }
}
