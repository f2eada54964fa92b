using System.Diagnostics;

namespace Yumvale.Playtest;

/// <summary>How long frames took, and what they allocated. The room is made beforehand, so counting adds no garbage.</summary>
public sealed class FrameTimes(int capacity)
{
    private readonly double[] milliseconds = new double[capacity];
    private int count;
    private long allocated;

    public double Median => Percentile(50);

    public double BytesPerFrame => count == 0 ? 0 : (double)allocated / count;

    /// <summary>Times one call to the action, on this thread.</summary>
    public void Time(Action action)
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        action();
        milliseconds[count++] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
    }

    /// <summary>The time that so many percent of the frames took at most.</summary>
    public double Percentile(double percent)
    {
        var sorted = milliseconds[..count];
        Array.Sort(sorted);
        return sorted[Math.Clamp((int)Math.Ceiling(percent / 100 * count) - 1, 0, count - 1)];
    }
}
