namespace Yumvale.Engine;

public enum LoopKind
{
    Restart,
    BackAndForth,

    /// <summary>Each loop goes on from where the last one ended.</summary>
    Incremental,
}

/// <summary>The moment of the frame at which a tween advances; a manual one only by <see cref="Tween.Advance"/>.</summary>
public enum TweenPhase
{
    Normal,
    Late,
    Fixed,
    Manual,
}

/// <summary>
/// A change over time. It plays from its creation, reads its start value when its delay is over, goes on while its target is
/// hidden, and dies quietly when the target is destroyed. A handle stays safe to use after the tween has ended.
/// </summary>
public abstract partial class Tween
{
    public const int Forever = -1;

    private double elapsed;
    private bool hasBegun;
    private bool announcesPlay = true;

    private protected Tween(object? target, float seconds)
    {
        Target = target;
        Duration = Math.Max(seconds, 0);
        Tweens.Add(this);
    }

    /// <summary>What <see cref="Tweens.Kill(object?, bool)"/> finds it by.</summary>
    public object? Target { get; private set; }

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Seconds of all loops, without the delay; infinite for an endless tween.</summary>
    public float FullDuration => Duration == 0 ? 0 : Loops == Forever ? float.PositiveInfinity : Duration * Loops;

    public int Loops { get; private set; } = 1;

    public int LoopsDone { get; private set; }

    /// <summary>The tween's own time scale.</summary>
    public float Speed { get; set; } = 1;

    public bool IsAlive { get; private set; } = true;

    public bool IsComplete { get; private set; }

    public bool IsPaused { get; private set; }

    public bool IsPlaying => IsAlive && !IsPaused && !IsComplete;

    /// <summary>Stepped by a sequence instead of by the frame.</summary>
    internal bool IsNested { get; set; }

    /// <summary>Incremental loops that the enclosing sequence has done.</summary>
    internal int OuterLaps { get; set; }

    internal bool IsOrphaned => Target is Entity { IsDestroyed: true } || Subject is { IsDestroyed: true };

    /// <summary>From its creation to its end; of an endless tween, to the end of its first loop.</summary>
    internal float Span => delay + Duration * Math.Max(Loops, 1);

    /// <summary>What it changes, when it has been given another target.</summary>
    private Entity? Subject { get; set; }

    public void Play() => IsPaused = false;

    public void Pause()
    {
        if (!IsPlaying)
            return;

        IsPaused = announcesPlay = true;
        Notify(paused);
    }

    /// <summary>Back to the start value, then plays again, delay included.</summary>
    public void Restart()
    {
        if (!IsAlive)
            return;

        Rewind();
        (IsPaused, announcesPlay) = (false, true);
    }

    /// <summary>Jumps to the end and calls back. An endless tween has no end and goes on.</summary>
    public void Complete()
    {
        if (!IsAlive || IsComplete || IsOrphaned || Loops == Forever)
            return;

        Seek(double.PositiveInfinity);
    }

    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        if (!IsAlive)
            return;

        IsAlive = false;
        if (!IsOrphaned)
            Notify(killed);
    }

    public void Advance(float seconds)
    {
        if (IsOrphaned)
            Kill();
        if (IsPlaying)
            Seek(Math.Max(0, elapsed + seconds * Speed));
    }

    /// <summary>Shows the state at a time counted from creation, and calls back for all that it passes going forward.</summary>
    internal void Seek(double time)
    {
        var before = elapsed;
        elapsed = time;
        if (time < delay)
        {
            if (hasBegun && before >= delay)
                Rewind(time);
            return;
        }

        var ends = Begin() && time - delay >= FullDuration - 1e-5;
        if (!IsAlive || (ends && IsComplete))
            return;

        IsComplete = false;
        var position = ends ? Math.Max(Loops, 1) : (time - delay) / Duration;
        if (!PassLoops((int)position, ends))
            return;

        if (!ends)
            ShowLoop(LoopsDone, (float)(position - LoopsDone));
        Notify(stepped);
        if (ends && IsAlive)
            Finish();
    }

    internal void Rewind(double time = 0)
    {
        (elapsed, LoopsDone, IsComplete) = (time, 0, false);
        if (hasBegun)
            ShowStart();
    }

    /// <summary>Reads the start value, and gives the distance to travel for a tween that goes by speed.</summary>
    private protected abstract float Prepare();

    /// <summary>Applies eased progress, after so many incremental loops.</summary>
    private protected abstract void Show(float progress, int laps);

    private protected virtual void ShowStart() => Show(0, 0);

    private protected virtual void BeginLoop() { }

    private static void Notify(Action? callback)
    {
        if (callback is not null)
            Log.Guard(callback);
    }

    private bool Begin()
    {
        if (!hasBegun)
        {
            hasBegun = true;
            Notify(started);
            var distance = Prepare();
            if (goesBySpeed)
                Duration = Duration > 0 ? distance / Duration : 0;
        }

        if (announcesPlay)
        {
            announcesPlay = false;
            Notify(played);
        }

        return IsAlive;
    }

    /// <summary>False when a callback killed or restarted the tween on the way.</summary>
    private bool PassLoops(int due, bool ends)
    {
        var time = elapsed;
        LoopsDone = Math.Min(LoopsDone, due);
        while (LoopsDone < due)
        {
            ShowLoop(LoopsDone, 1);
            LoopsDone++;
            if (IsAlive)
                Notify(looped);
            if (!IsAlive || elapsed != time)
                return false;
            if (loopKind != LoopKind.BackAndForth && (LoopsDone < due || !ends))
                BeginLoop();
        }

        return true;
    }

    private void ShowLoop(int loop, float share)
    {
        if (loopKind == LoopKind.BackAndForth && loop % 2 == 1)
            share = 1 - share;
        Show(curve?.At(share) ?? ease.At(share, overshoot), OuterLaps + (loopKind == LoopKind.Incremental ? loop : 0));
    }

    private void Finish()
    {
        IsComplete = true;
        Notify(completed);
        if (IsComplete && !isKept && !IsNested)
            Kill();
    }
}
