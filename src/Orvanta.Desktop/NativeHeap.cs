using System.Runtime.InteropServices;

namespace Orvanta.Desktop;

/// <summary>
/// Left to itself, glibc keeps freed pictures in a heap for each thread that ever drew one, and the process grows by
/// over a hundred megabytes in an evening. Other systems give such blocks back unasked.
/// </summary>
internal static unsafe class NativeHeap
{
    const int TrimThreshold = -1,
        MmapThreshold = -3,
        ArenaMax = -8;

    public static void KeepSmall()
    {
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address)
        )
            return;
        var mallopt = (delegate* unmanaged<int, int, int>)address;

        // Whole scenes go back to the system at once, but not the buffers that the map needs again each frame.
        mallopt(MmapThreshold, 3 << 20);
        mallopt(TrimThreshold, 8 << 20);
        mallopt(ArenaMax, 2);
    }
}
