namespace Yumvale.Engine;

/// <summary>What a <see cref="Routine"/> waits for. A wait holds no state, so one can be kept and shared.</summary>
public sealed class Wait
{
    /// <summary>The next frame, paused or not.</summary>
    public static readonly Wait Frame = Seconds(0);

    /// <summary>The moment after this frame has been drawn.</summary>
    public static readonly Wait EndOfFrame = new();

    private Wait() { }

    internal float Duration { get; private init; }

    internal bool IsRealTime { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerator<Wait>? Nested { get; private init; }

    /// <summary>Scaled seconds; 0 ends in the next frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Task task) => Until(() => task.IsCompleted);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    /// <summary>Runs other steps as a part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Nested = steps };
}
