namespace Yumvale.Engine;

public enum MotionKind
{
    Move,
    Turn,
    Scale,
}

/// <summary>A tween of the object's local pose that a content file describes: a bob, a spin, a pulse. It is made at creation.</summary>
public sealed class Motion : Component
{
    public MotionKind Kind;

    /// <summary>Added to the position, the angles or the scale.</summary>
    public Vector3 By;

    /// <summary>Of one loop.</summary>
    public float Seconds = 1;
    public float Delay;
    public Ease Ease = Ease.InOutSine;
    public int Loops = Tween.Forever;
    public LoopKind LoopKind = LoopKind.BackAndForth;
    public bool RealTime;
    public bool AutoPlay = true;
    public Signal Completed = new();

    public Tween? Tween { get; private set; }

    public void Play() => Tween?.Play();

    public void Pause() => Tween?.Pause();

    public void Restart() => Tween?.Restart();

    protected override void OnCreate()
    {
        Tween = Kind switch
        {
            MotionKind.Move => Owner.MoveLocalTo(By, Seconds),
            MotionKind.Turn => Owner.TurnLocalTo(By, Seconds),
            _ => Owner.ScaleTo(By, Seconds),
        };
        Tween.Relative().Eased(Ease).After(Delay).Looped(Loops, LoopKind).InRealTime(RealTime).Kept().For(this).Then(Completed.Invoke);
        if (!AutoPlay)
            Tween.Pause();
    }
}
