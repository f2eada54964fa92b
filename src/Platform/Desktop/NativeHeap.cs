using System.Runtime.InteropServices;

namespace Yumvale.Desktop;

/// <summary>
/// How the C library hands out memory to the native libraries, the graphics driver's copies of the pictures among them. By
/// default each large block freed raises the size from which a block gets pages of its own, so that after a few level loads
/// the pictures land in the shared heap, whose holes are kept for the rest of the run. A fixed size gives each picture its own
/// pages, which go back to the system with it. The library also gives each busy thread a heap of its own, up to eight per
/// core, each keeping what it freed; the renderer's and the runtime's workers share a few instead. After each collection of
/// the managed heap, which is when the game has just let go of a level's pictures, the free pages inside the heaps go back.
/// </summary>
internal static partial class NativeHeap
{
    /// <summary>The C library's names of those settings.</summary>
    private const int MmapThreshold = -3, ArenaMax = -8;

    /// <summary>The library's own starting value, kept from then on.</summary>
    private const int OwnPagesFrom = 128 << 10;

    /// <summary>Heaps shared by all threads.</summary>
    private const int Heaps = 2;

    private static readonly AutoResetEvent Collected = new(false);
    private static bool settled;
    private static int collections;

    public static void Settle()
    {
        if (settled || !OperatingSystem.IsLinux())
            return;

        try
        {
            mallopt(MmapThreshold, OwnPagesFrom);
            mallopt(ArenaMax, Heaps);
            settled = true;
            new Thread(GiveBack) { IsBackground = true, Name = "native heap" }.Start();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which manages its memory in its own way.
        }
    }

    /// <summary>Once a frame: after a collection of the managed heap, the free native pages go back, off the frame's thread.</summary>
    public static void Trim()
    {
        if (!settled)
            return;
        var count = GC.CollectionCount(1);
        if (count == collections)
            return;
        collections = count;
        Collected.Set();
    }

    private static void GiveBack()
    {
        while (Collected.WaitOne())
            malloc_trim(0);
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int setting, int value);

    [LibraryImport("libc.so.6")]
    private static partial int malloc_trim(nuint keep);
}
