using System.Reflection;

// The engine holds one run at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Yumvale.Tests;

/// <summary>
/// A repeatable run that a test steps by hand. Create it inside the test method, so that awaits resume in its frames. An error
/// or exception in the log fails the test, unless the test takes it with <see cref="TakeFailures"/>.
/// </summary>
public sealed class TestRun : IDisposable
{
    public const float FrameTime = 1 / 60f;

    private readonly List<LogLine> lines = [];

    public TestRun(Func<RunOptions, RunOptions>? adjust = null)
    {
        var options = RunOptions.Repeatable with { Assemblies = Layers(), ContentFolder = ShippedContent, FirstScene = "", LogSink = Record };
        Runtime.Start(adjust?.Invoke(options) ?? options);
    }

    public static string ShippedContent { get; } = FindContent();

    public IReadOnlyList<LogLine> Lines => lines;

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Runtime.Frame(FrameTime);
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameTime));

    /// <summary>Steps until the condition holds, and fails when it has not within the time.</summary>
    public void Until(Func<bool> condition, float seconds = 10)
    {
        for (var left = seconds; left > 0 && !condition(); left -= FrameTime)
            Frames();
        Assert.True(condition(), $"Still not so after {seconds} s. {string.Join('\n', lines.Where(line => line.IsFailure))}");
    }

    /// <summary>Steps until the task is done, and gives its result.</summary>
    public T Await<T>(Task<T> task)
    {
        Until(() => task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Holds the pointer at a screen point for a frame, down or up.</summary>
    public void Point(Vector2 screenPoint, bool down)
    {
        Yumvale.Engine.Pointer.Feed(screenPoint, down);
        Frames();
    }

    public void Tap(Vector2 screenPoint)
    {
        Point(screenPoint, down: true);
        Point(screenPoint, down: false);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        for (var i = 0; i <= frames; i++)
            Point(Vector2.Lerp(from, to, i / (float)frames), down: true);
        Point(to, down: false);
    }

    /// <summary>The messages of the errors and exceptions logged so far, which thereby count as expected.</summary>
    public List<string> TakeFailures()
    {
        lock (lines)
        {
            var failures = lines.Where(line => line.IsFailure).Select(line => line.Message).ToList();
            lines.RemoveAll(line => line.IsFailure);
            return failures;
        }
    }

    public void Dispose()
    {
        Runtime.Stop();
        if (lines.Exists(line => line.IsFailure))
            Assert.Fail(string.Join('\n', lines.Where(line => line.IsFailure)));
    }

    /// <summary>Those of the game's assemblies that this test project is built with, and the project itself.</summary>
    private static Assembly[] Layers() =>
    [
        .. new[] { "Yumvale.Services", "Yumvale.Game" }
            .Where(name => File.Exists(Path.Combine(AppContext.BaseDirectory, name + ".dll")))
            .Select(Assembly.Load),
        typeof(TestRun).Assembly,
    ];

    private static string FindContent()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Yumvale.slnx")))
            folder = folder.Parent!;
        return Path.Combine(folder.FullName, "content");
    }

    private void Record(LogLine line)
    {
        lock (lines)
            lines.Add(line);
    }
}
