namespace Yumvale.Engine;

// The fluent settings. Each callback setting replaces the one before; null removes it.
public abstract partial class Tween
{
    private Ease ease;
    private float overshoot = Easing.UsualOvershoot;
    private Curve? curve;
    private float delay;
    private LoopKind loopKind;
    private bool goesBySpeed;
    private bool isKept;
    private Action? started;
    private Action? played;
    private Action? paused;
    private Action? stepped;
    private Action? looped;
    private Action? completed;
    private Action? killed;

    internal bool IsRealTime { get; private set; }

    internal TweenPhase Phase { get; private set; }

    private protected bool IsRelative { get; private set; }

    public Tween Eased(Ease ease, float overshoot = Easing.UsualOvershoot) =>
        With((this.ease, this.overshoot, curve) = (ease, overshoot, null));

    /// <summary>The curve gives the progress for times 0..1.</summary>
    public Tween Eased(Curve curve) => With(this.curve = curve.Keys.Count > 0 ? curve : null);

    /// <summary>Waits before the first loop only.</summary>
    public Tween After(float seconds) => With(delay = Math.Max(seconds, 0));

    /// <summary>Plays so many times in all; a negative count never ends.</summary>
    public Tween Looped(int count = Forever, LoopKind kind = LoopKind.Restart) =>
        With((Loops, loopKind) = (count < 0 ? Forever : Math.Max(count, 1), kind));

    /// <summary>The end value is added to the value at the start.</summary>
    public Tween Relative(bool relative = true) => With(IsRelative = relative);

    /// <summary>The duration given is a speed, in units a second. Not for a part of a sequence.</summary>
    public Tween BySpeed(bool bySpeed = true) => With(goesBySpeed = bySpeed);

    /// <summary>Goes on during a pause.</summary>
    public Tween InRealTime(bool realTime = true) => With(IsRealTime = realTime);

    public Tween During(TweenPhase phase) => With(Phase = phase);

    /// <summary>Stays alive when complete, so that it can be restarted.</summary>
    public Tween Kept(bool kept = true) => With(isKept = kept);

    /// <summary>Sets the target that it is killed by, and dies with.</summary>
    public Tween For(object target) => With((Subject, Target) = (Subject ?? Target as Entity, target));

    /// <summary>Once, when the delay is over.</summary>
    public Tween WhenStarted(Action? callback) => With(started = callback);

    /// <summary>At the start, and at each resumption or restart.</summary>
    public Tween WhenPlayed(Action? callback) => With(played = callback);

    public Tween WhenPaused(Action? callback) => With(paused = callback);

    public Tween EachStep(Action? callback) => With(stepped = callback);

    /// <summary>At the end of every loop, the last included.</summary>
    public Tween EachLoop(Action? callback) => With(looped = callback);

    /// <summary>On completion.</summary>
    public Tween Then(Action? callback) => With(completed = callback);

    /// <summary>When it ends, complete or not, unless its target was destroyed.</summary>
    public Tween WhenKilled(Action? callback) => With(killed = callback);

    private Tween With<T>(T _) => this;
}
