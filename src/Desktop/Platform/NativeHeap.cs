using System.Runtime.InteropServices;

namespace Holtane.Desktop;

/// <summary>The C library's heap, in which the bitmaps live.</summary>
internal static unsafe class NativeHeap
{
    private const int MappingThresholdOption = -3;

    /// <summary>
    /// Just above the 64 KB blocks in which the software renderer bins each frame: those come and go by the thousand and are
    /// best kept among the small ones, but a bitmap or texture of this size or more is mapped by itself and handed back whole.
    /// </summary>
    private const int LargeBlock = 68 << 10;

    private static delegate* unmanaged[Cdecl]<nuint, int> s_trim;

    /// <summary>
    /// Left to itself, glibc puts whole backgrounds and icons among its small blocks, and the gaps that they leave when they are
    /// dropped are seldom filled again, so that the heap keeps more than it uses: without the threshold, the benchmark's memory
    /// figures show some 30 MB more at the peak, past its limit, and 25 MB more after each fight. Nor does glibc give back the
    /// free pages between the blocks that stay, until it is asked to when the memory is settled: without that, the game peaks
    /// up to 10 MB higher and keeps 20 MB more after each fight.
    /// </summary>
    public static void KeepLean()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out nint libc) || !NativeLibrary.TryGetExport(libc, "mallopt", out nint export))
            return;
        var setOption = (delegate* unmanaged[Cdecl]<int, int, int>)export;
        setOption(MappingThresholdOption, LargeBlock);
        if (!NativeLibrary.TryGetExport(libc, "malloc_trim", out nint trim))
            return;
        s_trim = (delegate* unmanaged[Cdecl]<nuint, int>)trim;
        HostMemory.GiveBackFreed = GiveBackFreed;
    }

    private static void GiveBackFreed() => s_trim(0);
}
