using System.Reflection;

namespace Yumvale.Engine;

/// <summary>Everything from outside that decides how a run goes.</summary>
public sealed record RunOptions
{
    /// <summary>Where components and run hooks are looked for besides the engine, lowest layer first.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    public string ContentFolder { get; init; } = "";

    /// <summary>Where saves and logs go; without one, nothing is written.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The scene to begin with. Without one the first of the listed scenes opens; an empty name leaves the stage empty.</summary>
    public string? FirstScene { get; init; }

    /// <summary>A tool or a test steps the frames: work off the frame is waited for, so the run can be repeated exactly.</summary>
    public bool IsStepped { get; init; }

    /// <summary>An authoring tool runs the game, not a player.</summary>
    public bool IsAuthoring { get; init; }

    public int? Seed { get; init; }

    /// <summary>Sets the <see cref="Calendar"/>; without it, the machine's clock counts.</summary>
    public DateTime? StartUtc { get; init; }

    public TimeZoneInfo? Zone { get; init; }

    /// <summary>The machine's language and region, such as "de-AT".</summary>
    public string Locale { get; init; } = System.Globalization.CultureInfo.CurrentUICulture.Name;

    /// <summary>Without one, the run plays silently.</summary>
    public ISoundDevice? SoundDevice { get; init; }

    public Action<LogLine>? LogSink { get; init; }

    /// <summary>Options for a repeatable run: stepped, seeded, in English, at noon UTC on a fixed day.</summary>
    public static RunOptions Repeatable { get; } = new()
    {
        IsStepped = true,
        Seed = 1,
        StartUtc = new DateTime(2027, 3, 10, 12, 0, 0, DateTimeKind.Utc),
        Zone = TimeZoneInfo.Utc,
        Locale = "en-US",
    };
}
