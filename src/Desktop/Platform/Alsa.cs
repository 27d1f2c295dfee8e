using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vyx.Desktop;

internal static unsafe class Alsa
{
    /// <summary>Without a sound card, ALSA would print eight lines of its own about it at every start.</summary>
    public static void KeepQuiet()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var export))
        {
            var setHandler = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)export;
            setHandler(&IgnoreComplaint);
        }
    }

    // In C's convention the caller clears the arguments away, so none need be declared.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreComplaint()
    {
    }
}
