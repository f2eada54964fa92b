using System.Diagnostics;
using Raylib_cs;

namespace Yumvale.Desktop;

/// <summary>Plays frames in real time until the player leaves.</summary>
internal sealed class GameLoop(GameWindow window)
{
    private const int MinimisedFrameRate = 10;

    private static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(3);

    private readonly WindowInput input = new(window);
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private TimeSpan due;

    public void Run()
    {
        var present = window.Present;
        var last = watch.Elapsed;
        while (!App.WantsToQuit)
        {
            var now = watch.Elapsed;
            Runtime.Frame((float)(now - last).TotalSeconds, present);
            last = now;
            input.Feed();
            AwaitNextFrame();
        }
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
