using System.Diagnostics;

namespace Yumvale.Tests.Storage;

/// <summary>Takes away the right to change a folder's files, also from the superuser, who ignores permissions.</summary>
internal static class ReadOnlyFolder
{
    private const UnixFileMode ReadOnly = UnixFileMode.UserRead | UnixFileMode.UserExecute;

    public static void Set(string folder, bool readOnly)
    {
        if (OperatingSystem.IsWindows() || !Directory.Exists(folder))
            return;

        // An unchangeable folder cannot have its permissions changed either.
        if (Environment.IsPrivilegedProcess && !readOnly)
            Run("chattr", "-i", folder);
        File.SetUnixFileMode(folder, readOnly ? ReadOnly : ReadOnly | UnixFileMode.UserWrite);
        if (Environment.IsPrivilegedProcess && readOnly)
            Run("chattr", "+i", folder);
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} failed: {process.StandardError.ReadToEnd()}");
    }
}

/// <summary>A test of what only systems with Unix permissions do.</summary>
internal sealed class UnixFactAttribute : FactAttribute
{
    public UnixFactAttribute()
    {
        if (OperatingSystem.IsWindows())
            Skip = "Windows has no read-only folders of this kind.";
    }
}
