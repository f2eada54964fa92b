namespace Yumvale.Engine;

/// <summary>A moment on the scaled or the real clock. It is never reached in the frame that set it.</summary>
internal readonly struct Deadline(float seconds, bool realTime)
{
    /// <summary>Lets six frames of 1/60 s count as 0.1 s whichever way the floats round.</summary>
    private const double Slack = 1e-5;

    private readonly double due = Now(realTime) + seconds - Slack;
    private readonly int setInFrame = Clock.Frame;

    public bool IsReached => Clock.Frame > setInFrame && Now(realTime) >= due;

    private static double Now(bool realTime) => realTime ? Clock.ExactRealTime : Clock.ExactTime;
}
