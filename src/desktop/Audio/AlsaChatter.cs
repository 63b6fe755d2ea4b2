using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Cardlings.Desktop;

/// <summary>
/// Without a sound card, ALSA prints a page of its own to standard error. The game's one line is enough.
/// </summary>
internal static unsafe class AlsaChatter
{
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)) return;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}
