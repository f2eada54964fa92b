/*
 * Opens an address or the network settings by trying command lines for the current system. The
 * inherited methods vet the request and pass the target to Open, which starts the candidates in
 * turn. Once one launches, the base method records and logs the target.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Yumvale.Services;

/// <summary>Starts the desktop's own programs. The target is handed over as one argument, never through a shell.</summary>
public sealed class SystemLauncher : LocalLauncher
{
    protected override bool Open(string target)
    {
        // Any stops at the first launch, so gnome-control-center is tried only when
        // nm-connection-editor could not start.
        if (Commands(target).Any(Start))
        {
            return base.Open(target);
        }

        Log.Warning($"[Launcher] This machine has no program to open {target}");
        return false;
    }

    /// <summary>The candidates, best first.</summary>
    private static string[][] Commands(string target) => (target == NetworkSettings) switch
    {
        true when OperatingSystem.IsWindows() => [["explorer.exe", "ms-settings:network"]],
        true when OperatingSystem.IsMacOS() => [["open", "x-apple.systempreferences:com.apple.preference.network"]],
        true => [["nm-connection-editor"], ["gnome-control-center", "network"]],
        false when OperatingSystem.IsWindows() => [["rundll32.exe", "url.dll,FileProtocolHandler", target]],
        false => [[OperatingSystem.IsMacOS() ? "open" : "xdg-open", target]],
    };

    private static bool Start(string[] command)
    {
        try
        {
            // Disposing releases the handle and leaves the program running; true means launched,
            // not that the target opened.
            using var started = Process.Start(command[0], command[1..]);
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
