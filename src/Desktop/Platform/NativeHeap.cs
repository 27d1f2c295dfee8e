using System.Runtime.InteropServices;

namespace Vyx.Desktop;

internal static unsafe class NativeHeap
{
    // The numbers by which mallopt knows its settings.
    private const int MappingThreshold = -3;
    private const int MostArenas = -8;

    /// <summary>Left alone, glibc keeps a heap for every thread that ever drew, and gives no freed bitmap back.</summary>
    public static void KeepSmall()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "mallopt", out var export))
        {
            var set = (delegate* unmanaged[Cdecl]<int, int, int>)export;
            set(MappingThreshold, 32 << 10);
            set(MostArenas, 2);
        }
    }
}
