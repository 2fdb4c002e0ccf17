using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Duskwend.Desktop;

/// <summary>Two habits of Linux's libraries that the game does without. Where a library is absent, nothing happens.</summary>
internal static unsafe class CLibraries
{
    /// <summary>Otherwise the allocator keeps the room that each decoded picture passed through.</summary>
    public static void ReturnLargeBlocksAtOnce()
    {
        const int MapThreshold = -3, Bytes = 256 * 1024;
        if (Find("libc.so.6", "mallopt") is not 0 and var setOption)
            ((delegate* unmanaged[Cdecl]<int, int, int>)setOption)(MapThreshold, Bytes);
    }

    /// <summary>Without a sound card, ALSA fills the terminal with complaints; the log has one line for it.</summary>
    public static void HushSoundErrors()
    {
        if (Find("libasound.so.2", "snd_lib_error_set_handler") is not 0 and var setHandler)
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    private static nint Find(string library, string function) =>
        NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, function, out var address) ? address : 0;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }
}
