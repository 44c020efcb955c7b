using System.Diagnostics;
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

    // Giving pages back takes a few milliseconds after a change of panel, and a fraction of one when nothing was freed.
    static readonly TimeSpan TrimmedEvery = TimeSpan.FromSeconds(0.25);

    static delegate* unmanaged<nuint, int> trim;
    static long trimmedAt;

    /// <param name="onProcessor">Whether frames are drawn on the processor rather than through GL.</param>
    public static void KeepSmall(bool onProcessor)
    {
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address)
        )
            return;
        var mallopt = (delegate* unmanaged<int, int, int>)address;

        // Whole scenes go back to the system at once, but not the buffers that GL needs again for each frame of the map.
        // Drawn on the processor, the map needs none so large, and its squares of a megabyte each go back as they are
        // let go of, rather than at the next trim: the game then holds some 10 MB less, and that figure stays steadier.
        mallopt(MmapThreshold, onProcessor ? 1 << 20 : 3 << 20);
        mallopt(TrimThreshold, 8 << 20);
        mallopt(ArenaMax, 2);

        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trimming))
            trim = (delegate* unmanaged<nuint, int>)trimming;
    }

    /// <summary>
    /// Gives back to the system the pages that freed blocks leave inside the heap, which it keeps otherwise: the trees,
    /// texts and buffers of a panel that was left lie scattered between blocks still in use. At most four times a second.
    /// </summary>
    public static void Trim()
    {
        if (trim is null || Stopwatch.GetElapsedTime(trimmedAt) < TrimmedEvery)
            return;
        trimmedAt = Stopwatch.GetTimestamp();
        trim(0);
    }
}
