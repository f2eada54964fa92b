using System.Collections.Concurrent;
using System.CommandLine;
using Yumvale.Desktop;

namespace Yumvale.Playtest;

/// <summary>The real game on a fresh data folder and a stepped clock, with or without a window. A logged error is a failure.</summary>
public sealed class Session : IDisposable
{
    public const float FrameTime = 1 / 60f;

    /// <summary>Seconds of play that a line waits for what it needs.</summary>
    private const float Patience = 12;

    /// <summary>While taking shots nobody is watching, so most frames go undrawn.</summary>
    private const int FramesPerShownFrame = 30;

    public static readonly Option<string> ContentOption = new("--content-dir") { Recursive = true, Description = "Another content folder." };

    private readonly ConcurrentQueue<LogLine> log = [];
    private readonly ConcurrentQueue<LogLine> failures = [];
    private readonly GameWindow? window;
    private Action? beforeStart;

    /// <param name="realMouse">In the window, the finger is the desktop's mouse.</param>
    /// <param name="windowSize">The window's size in pixels; half the design size by default.</param>
    public Session(string contentFolder, bool inWindow, bool realMouse = false, Vector2? windowSize = null)
    {
        window = inWindow || realMouse ? new GameWindow(windowSize ?? Screen.Size / 2) : null;
        Mouse = realMouse ? new RealMouse(window!) : null;
        Finger = new Finger(this);
        Options = GameRun.Options(RunOptions.Repeatable) with
        {
            ContentFolder = contentFolder,
            DataFolder = Directory.CreateTempSubdirectory("yumvale-").FullName,
            LogSink = Record,
        };
    }

    /// <summary>What the game's next start uses.</summary>
    public RunOptions Options { get; set; }

    public Finger Finger { get; }

    /// <summary>When the finger moves the desktop's mouse, rather than telling the game directly.</summary>
    public RealMouse? Mouse { get; }

    /// <summary>Where shots go, up to the part of the file name that each adds; none are taken without it.</summary>
    public string? ShotPrefix { get; init; }

    public bool PrintsLog { get; init; }

    /// <summary>Where each line of the log also goes, as text.</summary>
    public List<string>? LogTo { get; init; }

    /// <summary>Leaves the data folder in place at the end, for whoever made it.</summary>
    public bool KeepsDataFolder { get; set; }

    public List<string> AllowedErrors { get; } = [];

    public int FramesPlayed { get; private set; }

    public float SecondsPlayed => FramesPlayed * FrameTime;

    public static string ContentFolder(ParseResult given) => Folders.FindContent(given.GetValue(ContentOption))
        ?? throw new PlaytestFailure($"The game's content is not in {given.GetValue(ContentOption) ?? "content/"}: name its folder with --content-dir.");

    public string DataFile(string name) => Path.Combine(Options.DataFolder!, name);

    /// <summary>Has the action change the stored preferences before the game reads them.</summary>
    public void BeforeNextStart(Action action) => beforeStart += action;

    public void StartGame()
    {
        if (Runtime.IsRunning)
            return;

        Launch();
        Frames(1);
    }

    /// <summary>Starts the game and plays no frame yet, so that the caller can set things up before the first.</summary>
    public void Launch()
    {

        if (beforeStart is not null)
        {
            Runtime.Start(Options with { Assemblies = [], FirstScene = "" });
            beforeStart();
            beforeStart = null;
        }

        Runtime.Start(Options);
    }

    public void StopGame()
    {
        if (Runtime.IsRunning)
            Options = Options with { StartUtc = Calendar.UtcNow };
        Runtime.Stop();
        FailOnErrors();
    }

    public void Frames(int count)
    {
        StartGame();
        for (var i = 0; i < count; i++)
        {
            var isShown = window is not null && (ShotPrefix is null || FramesPlayed % FramesPerShownFrame == 0);
            Mouse?.Listen();
            Frame(FrameTime, isShown ? window!.Present : null);
        }
    }

    /// <summary>One frame of the given length, drawn by <paramref name="present"/> when there is one.</summary>
    public void Frame(float seconds, Action? present)
    {
        FramesPlayed++;
        Runtime.Frame(seconds, present);
        FailOnErrors();
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameTime));

    /// <summary>Plays on until nothing stands in the way; the function says what still does.</summary>
    public void Until(Func<string?> obstacle, Words? words = null)
    {
        StartGame();
        var end = SecondsPlayed + (words?.Take("within") == true ? words.Number() : Patience);
        while (obstacle() is { } reason)
        {
            if (SecondsPlayed >= end)
                throw new PlaytestFailure(reason);
            Frames(SecondsPlayed < end - Patience ? 10 : 1);
        }
    }

    /// <summary>Waits until the target shows.</summary>
    public Spot See(Target target)
    {
        Until(() => target.Locate() is null ? target.WhyNotFound() : null);
        return target.Locate()!;
    }

    /// <summary>Waits as a player would: until the target shows, lies free and has come to rest, and the last step is over.</summary>
    public Spot Reach(Target target)
    {
        // Some things never rest.
        const int longestMotion = 60;
        if (Finger.IsDown)
            return See(target);

        var (last, restFrames, freeFrames) = (Vector2.Zero, 0, 0);
        Until(() =>
        {
            var spot = target.Locate();
            var obstacle = spot is null ? target.WhyNotFound() : spot.Obstacle();
            freeFrames = obstacle is null ? freeFrames + 1 : 0;
            restFrames = obstacle is null && Vector2.Distance(last, spot!.Point) < 1 ? restFrames + 1 : 0;
            last = spot?.Point ?? last;
            return obstacle ?? (restFrames < 3 && freeFrames < longestMotion ? "it does not keep still" : null);
        });
        return target.Locate()!;
    }

    public bool HasLogged(string text) => log.Any(line => line.Message.Contains(text, StringComparison.Ordinal));

    /// <summary>Takes no time of play, so that a run with shots goes exactly as one without.</summary>
    public void Shot(string name)
    {
        if (ShotPrefix is not null && Runtime.IsRunning)
            window?.SavePng($"{ShotPrefix}-{name}.png");
    }

    public void Dispose()
    {
        Runtime.Stop();
        window?.Dispose();
        if (!KeepsDataFolder)
            Directory.Delete(Options.DataFolder!, recursive: true);
    }

    private void Record(LogLine line)
    {
        log.Enqueue(line);
        if (LogTo is not null)
        {
            lock (LogTo)
                LogTo.Add(line.ToString());
        }

        if (line.IsFailure)
            failures.Enqueue(line);
        if (PrintsLog)
            Console.WriteLine($"{SecondsPlayed,7:0.00}  {line}");
    }

    private void FailOnErrors()
    {
        while (failures.TryDequeue(out var line))
        {
            if (!IsAllowed(line))
                throw new PlaytestFailure($"the game logged {line}");
        }
    }

    private bool IsAllowed(LogLine line) => AllowedErrors.Exists(allowed => line.Message.Contains(allowed, StringComparison.Ordinal));
}
