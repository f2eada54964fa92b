namespace Yumvale.Engine;

public enum MotionKind
{
    Move,
    Turn,
    Scale,

    /// <summary>Moves by <see cref="Motion.By"/> (nothing jumps in place) in arcs of <see cref="Motion.Height"/>.</summary>
    Jump,

    /// <summary>Punches the scale by <see cref="Motion.By"/>, and ends where it began.</summary>
    Punch,

    /// <summary>Shakes the position as far as <see cref="Motion.By"/>, and ends where it began.</summary>
    Shake,

    /// <summary>Follows the object's <see cref="WaypointPath"/>, whose waypoints count from where it starts.</summary>
    Path,

    /// <summary>Fills the object's <see cref="Picture"/> by <see cref="Motion.By"/>'s x.</summary>
    Fill,

    /// <summary>Plays the object's other motions one after another, each as it says; the sequence loops as this one says.</summary>
    Sequence,
}

/// <summary>A tween of the object's local pose that a content file describes: a bob, a spin, a pulse. It is made at creation.</summary>
public sealed class Motion : Component
{
    public MotionKind Kind;

    /// <summary>Added to the position, the angles, the scale or the fill.</summary>
    public Vector3 By;

    /// <summary>Of one loop.</summary>
    public float Seconds = 1;
    public float Delay;
    public Ease Ease = Ease.InOutSine;
    public int Loops = Tween.Forever;
    public LoopKind LoopKind = LoopKind.BackAndForth;
    public bool RealTime;
    public bool AutoPlay = true;

    /// <summary>Of a jump's arcs, in local units.</summary>
    public float Height = 100;
    public int Jumps = 1;
    public Signal Completed = new();

    public Tween? Tween { get; private set; }

    public void Play() => Tween?.Play();

    public void Pause() => Tween?.Pause();

    public void Restart() => Tween?.Restart();

    protected override void OnCreate()
    {
        // A step of a sequence is made by the sequence.
        if (Kind != MotionKind.Sequence && Owner.GetAll<Motion>().Exists(each => each.Kind == MotionKind.Sequence))
            return;

        Tween = Made().Kept().For(this);
        if (!AutoPlay)
            Tween.Pause();
    }

    private Tween Made()
    {
        var tween = Kind switch
        {
            MotionKind.Move => Owner.MoveLocalTo(By, Seconds),
            MotionKind.Turn => Owner.TurnLocalTo(By, Seconds),
            MotionKind.Scale => Owner.ScaleTo(By, Seconds),
            MotionKind.Jump => Owner.JumpLocalTo(By, Height, Jumps, Seconds),
            MotionKind.Punch => Owner.PunchScale(By, Seconds),
            MotionKind.Shake => Owner.ShakePosition(By, Seconds),
            MotionKind.Path => Followed(Owner.Get<WaypointPath>() ?? throw Missing(nameof(WaypointPath))),
            MotionKind.Fill => (Owner.Get<Picture>() ?? throw Missing(nameof(Picture))).FillTo(By.X, Seconds),
            _ => Steps(),
        };

        // Punches, shakes and sequences keep their own pace.
        if (Kind is not (MotionKind.Punch or MotionKind.Shake or MotionKind.Sequence))
            tween.Eased(Ease);
        return tween.Relative().After(Delay).Looped(Loops, LoopKind).InRealTime(RealTime).Then(Completed.Invoke);
    }

    private PathTween Followed(WaypointPath path) =>
        new(Owner, path.Waypoints, Seconds) { IsLocal = true, Shape = path.Shape, IsClosed = path.Closed };

    private Sequence Steps()
    {
        var sequence = new Sequence();
        foreach (var step in Owner.GetAll<Motion>().Where(each => each != this))
            sequence.Add(step.Tween = step.Made());
        return sequence;
    }

    private InvalidOperationException Missing(string component) => new($"{Owner.Name} has no {component} for its {Kind} motion.");
}
