using System.Runtime.InteropServices;

namespace Yumvale.Desktop;

/// <summary>
/// Tells the engine's system facts what the window's graphics context says of itself: its renderer, its version and, where the
/// driver offers a way to ask, its memory. Asked once, on the thread that made the context, right after it was made.
/// </summary>
internal static unsafe class GraphicsFacts
{
    private const uint Renderer = 0x1F01;
    private const uint Version = 0x1F02;

    /// <summary>Kilobytes; only the drivers that offer NVX_gpu_memory_info know this name.</summary>
    private const uint NvidiaTotalMemory = 0x9048;

    /// <summary>Megabytes, through GLX_MESA_query_renderer.</summary>
    private const int MesaVideoMemory = 0x8187;

    private static readonly string[] Libraries = ["libGL.so.1", "libGL.so", "opengl32.dll", "/System/Library/Frameworks/OpenGL.framework/OpenGL"];

    public static void Tell(SystemFacts facts, bool vsync, Func<long> driverMemory)
    {
        facts.VSyncCount = vsync ? 1 : 0;
        facts.DriverMemory = driverMemory;
        var gl = Libraries.Select(Open).FirstOrDefault(handle => handle != 0);
        if (gl == 0 || !NativeLibrary.TryGetExport(gl, "glGetString", out var getString))
        {
            return;
        }

        var text = (delegate* unmanaged<uint, byte*>)getString;
        facts.GraphicsDeviceName = Read(text(Renderer)) ?? facts.GraphicsDeviceName;
        if (Read(text(Version)) is { } version)
        {
            facts.GraphicsApi = "OpenGL " + version;
        }

        facts.GraphicsMemoryMB = NvidiaMegabytes(gl) ?? MesaMegabytes(gl) ?? 0;
    }

    public static void Forget(SystemFacts facts)
    {
        (facts.GraphicsDeviceName, facts.GraphicsApi, facts.GraphicsMemoryMB, facts.VSyncCount) = ("None", "None", 0, 0);
        facts.DriverMemory = static () => 0;
    }

    private static nint Open(string name) => NativeLibrary.TryLoad(name, out var handle) ? handle : 0;

    private static string? Read(byte* text) => text == null ? null : Marshal.PtrToStringUTF8((nint)text);

    /// <summary>The driver's error flag tells whether it knew the name; it is cleared first, so only this call counts.</summary>
    private static long? NvidiaMegabytes(nint gl)
    {
        if (!NativeLibrary.TryGetExport(gl, "glGetIntegerv", out var getInteger) || !NativeLibrary.TryGetExport(gl, "glGetError", out var getError))
        {
            return null;
        }

        var error = (delegate* unmanaged<uint>)getError;
        while (error() != 0)
        {
        }

        var kilobytes = 0;
        ((delegate* unmanaged<uint, int*, void>)getInteger)(NvidiaTotalMemory, &kilobytes);
        return error() == 0 && kilobytes > 0 ? kilobytes / 1024 : null;
    }

    /// <summary>GLX hands out an address for any name, so the extension is looked up in the display's list before the call.</summary>
    private static long? MesaMegabytes(nint gl)
    {
        if (!NativeLibrary.TryGetExport(gl, "glXGetCurrentDisplay", out var currentDisplay)
            || !NativeLibrary.TryGetExport(gl, "glXQueryExtensionsString", out var extensions)
            || !NativeLibrary.TryGetExport(gl, "glXGetProcAddressARB", out var procAddress))
        {
            return null;
        }

        var display = ((delegate* unmanaged<nint>)currentDisplay)();
        if (display == 0 || Read(((delegate* unmanaged<nint, int, byte*>)extensions)(display, 0)) is not { } list
            || !list.Split(' ').Contains("GLX_MESA_query_renderer"))
        {
            return null;
        }

        fixed (byte* name = "glXQueryCurrentRendererIntegerMESA\0"u8)
        {
            var query = ((delegate* unmanaged<byte*, nint>)procAddress)(name);
            var megabytes = 0u;
            return query != 0 && ((delegate* unmanaged<int, uint*, int>)query)(MesaVideoMemory, &megabytes) != 0 ? megabytes : null;
        }
    }
}
