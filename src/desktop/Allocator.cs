using System.Runtime.InteropServices;

namespace Cardlings.Desktop;

/// <summary>The C library's allocator, whose defaults on Linux trade memory for a speed that we do not need.</summary>
internal static unsafe class Allocator
{
    private const int MmapThreshold = -3;
    private const int ArenaLimit = -8;

    public static void MakeThrifty()
    {
        if (!OperatingSystem.IsLinux()) return;
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var export)) return;
        var mallopt = (delegate* unmanaged[Cdecl]<int, int, int>)export;

        // Or else bitmaps and textures leave holes in the heap that never go back to the system.
        mallopt(MmapThreshold, 64 * 1024);
        // Or else every thread that helped at start-up keeps a heap of its own.
        mallopt(ArenaLimit, 1);
    }
}
