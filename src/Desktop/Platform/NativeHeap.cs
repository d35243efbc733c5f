using System.Runtime.InteropServices;

namespace Holtane.Desktop;

/// <summary>The C library's heap, in which the bitmaps live.</summary>
internal static unsafe class NativeHeap
{
    private const int MappingThresholdOption = -3, MostArenasOption = -8;
    private const int LargeBlock = 256 << 10;
    private const int MostArenas = 2;

    private static delegate* unmanaged[Cdecl]<nuint, int> s_trim;

    /// <summary>
    /// Left to itself, glibc puts whole backgrounds among its small blocks and cannot give them back once they are freed. Nor
    /// does it give back the free pages between the blocks that stay, until it is asked to after each scene.
    /// </summary>
    public static void KeepLean()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out nint libc) || !NativeLibrary.TryGetExport(libc, "mallopt", out nint export))
            return;
        var setOption = (delegate* unmanaged[Cdecl]<int, int, int>)export;
        setOption(MappingThresholdOption, LargeBlock);
        setOption(MostArenasOption, MostArenas);
        if (!NativeLibrary.TryGetExport(libc, "malloc_trim", out nint trim))
            return;
        s_trim = (delegate* unmanaged[Cdecl]<nuint, int>)trim;
        HostMemory.GiveBackFreed = GiveBackFreed;
    }

    private static void GiveBackFreed() => s_trim(0);
}
