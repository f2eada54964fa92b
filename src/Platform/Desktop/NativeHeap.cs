using System.Runtime.InteropServices;

namespace Yumvale.Desktop;

/// <summary>
/// How the C library hands out memory to the native libraries, the graphics driver's copies of the pictures among them. By
/// default each large block freed raises the size from which a block gets pages of its own, so that after a few level loads
/// the pictures land in the shared heap, whose holes are kept for the rest of the run. A fixed size gives each picture its own
/// pages, which go back to the system with it.
/// </summary>
internal static partial class NativeHeap
{
    /// <summary>The C library's name of that size among its settings.</summary>
    private const int MmapThreshold = -3;

    /// <summary>The library's own starting value, kept from then on.</summary>
    private const int OwnPagesFrom = 128 << 10;

    public static void Settle()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            mallopt(MmapThreshold, OwnPagesFrom);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which manages its memory in its own way.
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int setting, int value);
}
