namespace Yumvale.Engine;

/// <summary>The run's time, in seconds. Scaled time stands still in a pause; real time does not. Both advance once a frame.</summary>
public static class Clock
{
    public const float FixedDelta = 0.02f;

    /// <summary>A longer frame counts as this much scaled time, so that a stall does not fling the game ahead.</summary>
    internal const float LongestFrame = 0.1f;

    private static float frameDelta;
    private static double unsteppedTime;

    /// <summary>0 pauses the game; frames, input and real-time waits go on.</summary>
    public static float Scale { get; set => field = Math.Max(0, value); } = 1;

    /// <summary>
    /// Stops scaled time, whatever the scale, while something over the whole game holds it (a full-screen ad). The scale
    /// stays as the game sets it meanwhile, and counts again when the hold ends.
    /// </summary>
    public static bool IsHeld { get; set; }

    /// <summary>Scaled length of this frame; inside a fixed step, <see cref="FixedDelta"/>.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    /// <summary>Scaled time since the start of the run.</summary>
    public static float Time => (float)ExactTime;

    /// <summary>Real time since the start of the run.</summary>
    public static float RealTime => (float)ExactRealTime;

    public static int Frame { get; private set; }

    internal static double ExactTime { get; private set; }

    internal static double ExactRealTime { get; private set; }

    internal static void Advance(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        Delta = frameDelta = IsHeld ? 0 : Math.Min(realSeconds, LongestFrame) * Scale;
        ExactRealTime += realSeconds;
        ExactTime += Delta;
        unsteppedTime += Delta;
    }

    /// <summary>True as often as fixed steps are due in this frame.</summary>
    internal static bool TakeFixedStep()
    {
        var due = unsteppedTime >= FixedDelta;
        if (due)
            unsteppedTime -= FixedDelta;
        Delta = due ? FixedDelta : frameDelta;
        return due;
    }

    [RunHook(RunStage.Reset)]
    private static void Reset()
    {
        (Scale, IsHeld, Delta, RealDelta, Frame, frameDelta) = (1, false, 0, 0, 0, 0);
        (ExactTime, ExactRealTime, unsteppedTime) = (0, 0, 0);
    }
}
