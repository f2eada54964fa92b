using System.Diagnostics;

namespace Yumvale.Playtest;

/// <summary>
/// Frames as the game's own loop plays them: each as long as the wall clock says, drawn in the window when there is one,
/// and started no more often than the game's frame rate.
/// </summary>
public sealed class RealFrames(Session session, Action? present)
{
    private const double FrameRate = 60;

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private TimeSpan last;
    private TimeSpan due;

    /// <summary>Milliseconds of work in the last frame, the wait for its turn left out.</summary>
    public double LastMilliseconds { get; private set; }

    public void Play()
    {
        var start = watch.Elapsed;
        session.Frame((float)(start - last).TotalSeconds, present);
        last = start;
        LastMilliseconds = (watch.Elapsed - start).TotalMilliseconds;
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
