namespace Yumvale.Engine;

/// <summary>The running tweens. They step in the order of their creation, so of two that write one value the later wins.</summary>
public static class Tweens
{
    private static readonly List<Tween> Running = [];

    public static ValueTween Value(object? target, Func<float> read, Action<float> write, float end, float seconds) =>
        new(target, () => new Vector4(read(), 0, 0, 0), value => write(value.X), new Vector4(end, 0, 0, 0), seconds);

    public static ValueTween Value(object? target, float from, float to, float seconds, Action<float> write) =>
        Value(target, () => from, write, to, seconds);

    public static ValueTween Vector(object? target, Func<Vector3> read, Action<Vector3> write, Vector3 end, float seconds) =>
        new(target, () => new Vector4(read(), 0), value => write(value.AsVector3()), new Vector4(end, 0), seconds);

    public static ValueTween Vector(object? target, Func<Vector2> read, Action<Vector2> write, Vector2 end, float seconds) =>
        new(target, () => new Vector4(read(), 0, 0), value => write(value.AsVector2()), new Vector4(end, 0, 0), seconds);

    public static ValueTween Tint(object? target, Func<Color> read, Action<Color> write, Color end, float seconds) =>
        new(target, () => Channels(read()), value => write(new Color(value.X, value.Y, value.Z, value.W)), Channels(end), seconds);

    /// <summary>Calls back after real seconds, so also during a pause.</summary>
    public static Tween Call(float seconds, Action callback, object? target = null) =>
        new Sequence(target).Gap(seconds).InRealTime().Then(callback);

    /// <summary>Ends the target's tweens. A part of a sequence answers only to the sequence's target.</summary>
    public static void Kill(object? target, bool complete = false)
    {
        // Counted first: what a callback starts meanwhile is left to run.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Answers(Running[i], target))
                Running[i].Kill(complete);
        }
    }

    /// <summary>One of the target's tweens plays: waiting out its delay counts, being paused or complete does not.</summary>
    public static bool IsTweening(object? target)
    {
        foreach (var tween in Running)
        {
            if (tween.IsPlaying && Answers(tween, target))
                return true;
        }

        return false;
    }

    internal static void Add(Tween tween) => Running.Add(tween);

    internal static void Step(TweenPhase phase)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var tween = Running[i];
            if (tween.IsNested)
                continue;
            if (tween.Phase == phase)
                Advance(tween);
            else if (tween.Phase == TweenPhase.Manual && phase == TweenPhase.Normal && tween.IsOrphaned)
                tween.Kill(); // whoever stepped it may never do so again
        }

        Running.RemoveAll(static tween => !tween.IsAlive || tween.IsNested);
    }

    private static void Advance(Tween tween)
    {
        var seconds = tween.IsRealTime && tween.Phase != TweenPhase.Fixed ? Clock.RealDelta : Clock.Delta;
        try
        {
            // In a pause not even a tween of no length may land.
            if (seconds > 0 || tween.IsOrphaned)
                tween.Advance(seconds);
        }
        catch (Exception error)
        {
            Log.Exception(error, tween.Target);
            tween.Kill();
        }
    }

    private static bool Answers(Tween tween, object? target) => target is not null && !tween.IsNested && target.Equals(tween.Target);

    private static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);

    [RunHook(RunStage.Reset)]
    private static void Reset() => Running.Clear();
}
