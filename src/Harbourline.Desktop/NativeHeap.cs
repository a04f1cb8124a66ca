using System.Runtime.InteropServices;

namespace Harbourline.Desktop;

/// <summary>
/// Keeps the GNU C library from hoarding what Skia and the graphics driver have freed. Other systems' allocators lack these
/// calls, and are left alone.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int MostArenas = -8;

    /// <summary>To be called before the libraries start their threads.</summary>
    public static void Tune()
    {
        var setOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (setOption is null)
            return;

        // A large block gets pages of its own, which go back to the system when it is freed.
        setOption(MmapThreshold, 512 << 10);

        // With an arena for each thread, what one has freed is of no use to the others.
        setOption(MostArenas, 2);

        // What a frame takes and frees must stay, or every frame would ask the system for it anew.
        setOption(TrimThreshold, 16 << 20);
    }

    /// <summary>Hands the free pages between small blocks back to the system.</summary>
    public static void Trim()
    {
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim is not null)
            trim(0);
    }

    private static nint Find(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, function, out var address) ? address : 0;
}
