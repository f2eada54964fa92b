using System.Diagnostics;
using Raylib_cs;

namespace Yumvale.Desktop;

/// <summary>Plays frames in real time until the player leaves.</summary>
internal sealed class GameLoop(GameWindow window)
{
    /// <summary>The words that the bench looks for in the log.</summary>
    private const string FirstFrameNote = "First frame shown";

    private const int MinimisedFrameRate = 10;

    private static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(3);

    private readonly WindowInput input = new(window);
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private TimeSpan due;

    public void Run()
    {
        var present = window.Present;
        var last = watch.Elapsed;
        Runtime.Frame(0, present);
        TellFirstFrame();
        while (!App.WantsToQuit)
        {
            var now = watch.Elapsed;
            Runtime.Frame((float)(now - last).TotalSeconds, present);
            last = now;
            input.Feed();
            AwaitNextFrame();
        }
    }

    /// <summary>How long the player looked at nothing: from the start of the process to the first frame on the screen.</summary>
    private static void TellFirstFrame()
    {
        using var process = Process.GetCurrentProcess();
        Log.Info($"{FirstFrameNote} {(DateTime.Now - process.StartTime).TotalMilliseconds:0} ms after the process started");
    }

    private void AwaitNextFrame()
    {
        // Counted from when the frame was due, so that a late waking is made up for; a slow frame is not.
        var rate = window.IsMinimised ? MinimisedFrameRate : App.TargetFrameRate;
        due += rate > 0 ? TimeSpan.FromSeconds(1.0 / rate) : TimeSpan.Zero;
        if (due < watch.Elapsed)
            due = watch.Elapsed;

        // The library only tells whether a button is down right now, so a tap shorter than a frame needs several looks.
        while (due - watch.Elapsed is { TotalMilliseconds: >= 1 } spare)
        {
            Thread.Sleep(spare < Nap || window.IsMinimised ? spare : Nap);
            Raylib.PollInputEvents();
            input.Feed();
        }
    }
}
