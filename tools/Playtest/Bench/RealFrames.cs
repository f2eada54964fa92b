using System.Diagnostics;

namespace Yumvale.Playtest;

/// <summary>
/// Frames as the game's own loop plays them: each as long as the wall clock says, drawn in the window when there is one,
/// and started no more often than the game's frame rate.
/// </summary>
public sealed class RealFrames
{
    private const double FrameRate = 60;

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private readonly Action frame;
    private TimeSpan last;
    private TimeSpan due;
    private float seconds;

    public RealFrames(Session session, Action? present) => frame = () => session.Frame(seconds, present);

    /// <summary>Milliseconds of work in the last frame, the wait for its turn left out.</summary>
    public double LastMilliseconds { get; private set; }

    /// <summary>Milliseconds of the last frame in which the collector had the threads stopped.</summary>
    public double LastPauseMilliseconds { get; private set; }

    /// <summary>Plays one frame; <paramref name="times"/> counts its work alone, not the wait for the next.</summary>
    public void Play(FrameTimes? times = null)
    {
        var start = watch.Elapsed;
        var paused = GC.GetTotalPauseDuration();
        seconds = (float)(start - last).TotalSeconds;
        if (times is null)
            frame();
        else
            times.Time(frame);
        last = start;
        LastMilliseconds = (watch.Elapsed - start).TotalMilliseconds;
        LastPauseMilliseconds = (GC.GetTotalPauseDuration() - paused).TotalMilliseconds;
        AwaitTurn();
    }

    private void AwaitTurn()
    {
        due += TimeSpan.FromSeconds(1 / FrameRate);
        if (due < watch.Elapsed)
            due = watch.Elapsed;
        if (due - watch.Elapsed is { TotalMilliseconds: >= 1 } spare)
            Thread.Sleep(spare);
    }
}
