namespace Yumvale.Engine;

/// <summary>A moment on the scaled or the real clock, set on the main thread; never reached in the frame that set it.</summary>
internal readonly struct Deadline
{
    /// <summary>Lets six frames of 1/60 s count as 0.1 s whichever way the floats round.</summary>
    private const double Slack = 1e-5;

    private static long lastTicket;

    private readonly double due;
    private readonly int setInFrame;
    private readonly bool realTime;

    public Deadline(float seconds, bool realTime)
    {
        var now = Now(realTime);
        this.realTime = realTime;
        setInFrame = Clock.Frame;
        Ticket = ++lastTicket;

        // A wait no longer than the frame that set it, such as one of the frame's own time, ends in the next frame that
        // moves its clock, however short that one is: a loop of such waits then ticks every frame. A stall counts as a
        // frame of at most LongestFrame, so that it cannot cut short the waits set after it.
        var frame = Math.Min(realTime ? Clock.RealDelta : Clock.Delta, Clock.LongestFrame);
        due = seconds > 0 && seconds <= frame ? Math.BitIncrement(now) : now + seconds - Slack;
    }

    /// <summary>Rises with every deadline set, so that those reached together can be taken in the order they were set.</summary>
    public long Ticket { get; }

    public bool IsReached => Clock.Frame > setInFrame && Now(realTime) >= due;

    private static double Now(bool realTime) => realTime ? Clock.ExactRealTime : Clock.ExactTime;
}
