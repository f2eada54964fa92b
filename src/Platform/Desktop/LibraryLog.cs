using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Yumvale.Desktop;

/// <summary>Keeps the window library quiet, and listens for the one failure that it would go on to crash from.</summary>
internal static unsafe class LibraryLog
{
    public static void Watch()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Hear);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Hear(int level, sbyte* format, sbyte* arguments)
    {
        if (!new string(format).StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
            return;

        Console.Error.WriteLine($"{App.Name} cannot open its window: it needs a display with OpenGL 3.3.");
        Environment.Exit(1);
    }
}
