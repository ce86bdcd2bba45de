using System.Runtime.InteropServices;

namespace Platform.Rendering.Backend;

/// <summary>
/// Tunes the C heap that the GL driver allocates from. A software renderer allocates and frees its vertex and bin
/// buffers every frame; by default the C library hands freed memory at the top of the heap back to the system and
/// serves large blocks straight from fresh mappings, so every frame paid for the same pages again as page faults
/// (about two fifths of the main thread's time). Keeping freed memory lets later frames reuse it.
/// </summary>
internal static unsafe class NativeHeap
{
    // mallopt's parameter numbers in the GNU C library.
    private const int TrimThreshold = -1;
    private const int TopPad = -2;
    private const int MmapThreshold = -3;

    // The library's largest mapping threshold on 64-bit systems; blocks above it are rare and large.
    private const int LargestMmapThreshold = 32 * 1024 * 1024;
    private const int KeptTop = 512 * 1024 * 1024;
    private const int KeptTopPad = 64 * 1024 * 1024;

    /// <summary>Keeps freed memory in the process; does nothing where the C library has no such setting (not glibc).</summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out var address))
            return;
        var mallopt = (delegate* unmanaged<int, int, int>)address;
        mallopt(TrimThreshold, KeptTop);
        mallopt(TopPad, KeptTopPad);
        mallopt(MmapThreshold, LargestMmapThreshold);
    }
}
