using System.Diagnostics;
using System.Globalization;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Yumvale.Engine;

/// <summary>How the machine reaches the network, as far as it can tell without asking a server.</summary>
public enum NetworkReach
{
    NotReachable,
    ReachableViaCarrierDataNetwork,
    ReachableViaLocalAreaNetwork,
}

public enum BatteryStatus
{
    Unknown,
    Charging,
    Discharging,
    NotCharging,
    Full,
}

/// <summary>A battery's charge from 0 to 1, or -1 where the machine tells none.</summary>
public readonly record struct BatteryReading(float Level, BatteryStatus Status)
{
    public static BatteryReading None { get; } = new(-1, BatteryStatus.Unknown);
}

/// <summary>
/// What the machine and the program tell about themselves, for the developers' dashboard. The machine's facts are read once;
/// the program that opens the window adds the graphics ones (without a window they stay "None" and 0). The memory figures are
/// read afresh, at most twice a second, as are the battery and the reachability, since each costs a file or system read.
/// </summary>
public sealed class SystemFacts
{
    public const string EngineName = "Yumvale Engine";

    /// <summary>Milliseconds for which the memory figures, the battery and the reachability stand.</summary>
    private const long FreshFor = 500;

    private long readAt;
    private bool read;
    private (long Working, long Private, long HeapUsed, long HeapSize) memory;
    private BatteryReading battery;
    private NetworkReach reach;

    /// <summary>The facts of this machine. Not run state: a window's graphics facts last across runs.</summary>
    public static SystemFacts Current { get; set; } = new();

    public static string EngineVersion { get; } = typeof(SystemFacts).Assembly.GetName().Version!.ToString(3);

    // The two that read files are read when first asked for, so that a run that never shows them pays nothing.
    public string DeviceModel { get => field ??= Machine.Model(); init; }

    public string OperatingSystem { get; init; } = RuntimeInformation.OSDescription;

    public string ProcessorType { get => field ??= Machine.Processor(); init; }

    public int ProcessorCount { get; init; } = Environment.ProcessorCount;

    /// <summary>Megabytes of memory that the process may use: the machine's, or its container's limit.</summary>
    public long SystemMemoryMB { get; init; } = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20;

    /// <summary>Such as "Linux Desktop".</summary>
    public string Platform { get; init; } = Machine.Platform();

    public string GraphicsDeviceName { get; set; } = "None";

    /// <summary>Such as "OpenGL 3.3"; "None" without a window.</summary>
    public string GraphicsApi { get; set; } = "None";

    /// <summary>Megabytes of the graphics device's own memory; 0 when it does not tell.</summary>
    public long GraphicsMemoryMB { get; set; }

    /// <summary>Frames of the monitor that a shown frame waits for: 0 shows at once, 1 waits for each refresh.</summary>
    public int VSyncCount { get; set; }

    /// <summary>Bytes that the program holds in the graphics driver: the textures it has uploaded.</summary>
    public Func<long> DriverMemory { get; set; } = static () => 0;

    public Func<BatteryReading> ReadBattery { get; init; } = Machine.Battery;

    public Func<NetworkReach> ReadReachability { get; init; } = Machine.Reachability;

    /// <summary>Bytes of the machine's memory that the process holds now.</summary>
    public long AllocatedMemory => Fresh().memory.Working;

    /// <summary>Bytes that the process has taken for itself from the system, whether or not they are in memory now.</summary>
    public long ReservedMemory => Fresh().memory.Private;

    /// <summary>Bytes of live managed objects.</summary>
    public long ManagedHeapUsed => Fresh().memory.HeapUsed;

    /// <summary>Bytes that the managed heap has taken from the system.</summary>
    public long ManagedHeapSize => Fresh().memory.HeapSize;

    public BatteryReading Battery => Fresh().battery;

    public NetworkReach Reachability => Fresh().reach;

    /// <summary>The English name of the player's language, such as "Vietnamese", from the run's locale.</summary>
    public static string SystemLanguage
    {
        get
        {
            try
            {
                var culture = CultureInfo.GetCultureInfo(App.Locale);
                while (!culture.IsNeutralCulture && !Equals(culture.Parent, CultureInfo.InvariantCulture))
                {
                    culture = culture.Parent;
                }

                return Equals(culture, CultureInfo.InvariantCulture) ? "Unknown" : culture.EnglishName;
            }
            catch (CultureNotFoundException)
            {
                return "Unknown";
            }
        }
    }

    private SystemFacts Fresh()
    {
        var now = Environment.TickCount64;
        if (read && now - readAt < FreshFor)
        {
            return this;
        }

        (readAt, read) = (now, true);
        using var process = Process.GetCurrentProcess();
        var used = GC.GetTotalMemory(forceFullCollection: false);
        memory = (process.WorkingSet64, process.PrivateMemorySize64, used, Math.Max(used, GC.GetGCMemoryInfo().TotalCommittedBytes));
        battery = ReadBattery();
        reach = ReadReachability();
        return this;
    }

    /// <summary>What the operating system tells, with a plain answer where it tells nothing.</summary>
    private static class Machine
    {
        private const string PowerSupplies = "/sys/class/power_supply";

        public static string Model()
        {
            var vendor = ReadLine("/sys/devices/virtual/dmi/id/sys_vendor");
            var product = ReadLine("/sys/devices/virtual/dmi/id/product_name") ?? ReadLine("/proc/device-tree/model");
            return string.Join(' ', new[] { vendor, product }.Where(part => !string.IsNullOrWhiteSpace(part))) is { Length: > 0 } model
                ? model
                : $"Unknown {RuntimeInformation.OSArchitecture} machine";
        }

        public static string Processor()
        {
            var named = ReadLines("/proc/cpuinfo")
                .FirstOrDefault(line => line.StartsWith("model name", StringComparison.Ordinal) && line.Contains(':'));
            return named?[(named.IndexOf(':') + 1)..].Trim() is { Length: > 0 } name ? name : RuntimeInformation.ProcessArchitecture.ToString();
        }

        public static string Platform() =>
            (System.OperatingSystem.IsLinux() ? "Linux" : System.OperatingSystem.IsWindows() ? "Windows"
                : System.OperatingSystem.IsMacOS() ? "macOS" : RuntimeInformation.OSDescription) + " Desktop";

        public static NetworkReach Reachability()
        {
            try
            {
                return NetworkInterface.GetIsNetworkAvailable() ? NetworkReach.ReachableViaLocalAreaNetwork : NetworkReach.NotReachable;
            }
            catch (NetworkInformationException)
            {
                return NetworkReach.NotReachable;
            }
        }

        /// <summary>The first battery that tells its charge; none on a machine without one.</summary>
        public static BatteryReading Battery()
        {
            if (!Directory.Exists(PowerSupplies))
            {
                return BatteryReading.None;
            }

            foreach (var supply in Directory.EnumerateDirectories(PowerSupplies).Order(StringComparer.Ordinal))
            {
                if (ReadLine(Path.Combine(supply, "type")) == "Battery"
                    && int.TryParse(ReadLine(Path.Combine(supply, "capacity")), CultureInfo.InvariantCulture, out var percent))
                {
                    return new BatteryReading(Math.Clamp(percent, 0, 100) / 100f, StatusOf(ReadLine(Path.Combine(supply, "status"))));
                }
            }

            return BatteryReading.None;
        }

        public static BatteryStatus StatusOf(string? text) => text switch
        {
            "Charging" => BatteryStatus.Charging,
            "Discharging" => BatteryStatus.Discharging,
            "Not charging" => BatteryStatus.NotCharging,
            "Full" => BatteryStatus.Full,
            _ => BatteryStatus.Unknown,
        };

        private static string? ReadLine(string file) => ReadLines(file).FirstOrDefault()?.Trim('\0', ' ');

        private static IEnumerable<string> ReadLines(string file)
        {
            try
            {
                return File.Exists(file) ? File.ReadLines(file).ToList() : [];
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return [];
            }
        }
    }
}
