using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kivora.Desktop;

/// <summary>The lines that Linux's sound library prints to the terminal while it looks for a card in vain.</summary>
internal static unsafe class AlsaMessages
{
    /// <summary>Turns them off; SDL still reports the failure itself, in one line.</summary>
    public static void Silence()
    {
        // The library stays loaded, or it would forget the handler before SDL loads it again.
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}
