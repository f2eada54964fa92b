/// <summary>Moves a target from its recorded place by a distance after a scaled delay, once or in an endless loop.</summary>
public sealed class VFXMoveObject : Component
{
    public SceneObject? target;
    public Vector3 distance;
    public float duration = 0.5f; // seconds
    public float delay; // seconds, scaled
    public bool autoStart = true;
    public Ease ease = Ease.Linear;
    public int loop; // 0 moves once; anything else loops without end
    public LoopKind loopType = LoopKind.Restart;

    private Tween? tween;

    public Vector3 initPosition { get; private set; }

    public void Move()
    {
        StopTween();
        this.StartDelayAction(StartMove, delay);
    }

    public void StopTween()
    {
        if (tween is { IsAlive: true })
            tween.Kill();
    }

    protected override void OnCreate()
    {
        target ??= Owner;
        initPosition = target.LocalPosition;
    }

    protected override void OnEnable()
    {
        if (autoStart)
            Move();
    }

    // A move asked for again within the delay kills the one started first, so that no loop is left that the stop cannot reach.
    private void StartMove()
    {
        StopTween();
        var moved = target!;
        tween = moved.MoveLocalTo(initPosition + distance, duration).Eased(ease);
        if (loop != 0)
            tween.Looped(Tween.Forever, loopType);
    }
}
