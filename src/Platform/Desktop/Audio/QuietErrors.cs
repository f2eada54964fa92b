using System.Runtime.InteropServices;

namespace Yumvale.Desktop;

/// <summary>
/// Keeps a native library's own complaints off the terminal for a while. On Linux the sound library writes dozens of lines
/// straight to the error stream when it finds no device; the game says so in one line of its own.
/// </summary>
internal static partial class QuietErrors
{
    private const int ErrorStream = 2;

    public static void Around(Action call)
    {
        if (!OperatingSystem.IsLinux())
        {
            call();
            return;
        }

        Console.Error.Flush();
        var saved = Dup(ErrorStream);
        var nowhere = Open("/dev/null", 1); // write only
        if (saved < 0 || nowhere < 0 || Dup2(nowhere, ErrorStream) < 0)
        {
            CloseIfOpen(saved);
            CloseIfOpen(nowhere);
            call();
            return;
        }

        try
        {
            call();
        }
        finally
        {
            Dup2(saved, ErrorStream);
            Close(saved);
            Close(nowhere);
        }
    }

    private static void CloseIfOpen(int descriptor)
    {
        if (descriptor >= 0)
            Close(descriptor);
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Dup(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Dup2(int descriptor, int replaced);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
