using System.Runtime.InteropServices;

namespace Cardlings.Desktop;

internal static unsafe class Allocator
{
    private const int MmapThreshold = -3;

    /// <summary>
    /// Once it has seen a large block freed, the C library's allocator keeps blocks of that size on its heap, where
    /// bitmaps and textures leave holes that never go back to the system. A fixed threshold stops that.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux()) return;
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var mallopt))
            ((delegate* unmanaged[Cdecl]<int, int, int>)mallopt)(MmapThreshold, 64 * 1024);
    }
}
