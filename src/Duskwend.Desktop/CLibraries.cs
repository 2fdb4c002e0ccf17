using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Duskwend.Desktop;

/// <summary>Habits of Linux's libraries that the game does without. Where a library is absent, nothing happens.</summary>
internal static unsafe class CLibraries
{
    private static readonly nint Trim = Find("libc.so.6", "malloc_trim");

    /// <summary>
    /// The driver takes and frees blocks of up to a few megabytes for every mesh that it draws. Were those mapped afresh
    /// each time, every page of them would be faulted in and cleared again in every frame, so they are kept for reuse.
    /// </summary>
    public static void KeepLargeBlocks()
    {
        const int MapThreshold = -3, Bytes = 32 << 20;
        if (Find("libc.so.6", "mallopt") is not 0 and var setOption)
            ((delegate* unmanaged[Cdecl]<int, int, int>)setOption)(MapThreshold, Bytes);
    }

    /// <summary>Hands the room that decoded pictures passed through back to the system.</summary>
    public static void ReturnFreeRoom()
    {
        if (Trim != 0)
            ((delegate* unmanaged[Cdecl]<nuint, int>)Trim)(0);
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
