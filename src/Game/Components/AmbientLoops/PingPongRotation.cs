/// <summary>Rocks between the object's world angle at the start and that angle plus a few degrees, back and forth without end.</summary>
public class PingPongRotation : Component
{
    /// <summary>Degrees.</summary>
    public float angle = 3;

    /// <summary>Seconds each way.</summary>
    public float duration = 0.2f;

    public Ease easeType = Ease.InOutSine;

    /// <summary>Read once, before the first frame.</summary>
    public bool autoStart = true;

    /// <summary>World z angle before the first frame, degrees.</summary>
    public float initialZRotation;

    private Tween? rotation;

    protected override void OnStart()
    {
        initialZRotation = Owner.Angles.Z;
        if (autoStart)
            StartRotation();
    }

    public void StartRotation()
    {
        StopRotation();
        rotation = Owner.TurnTo(new Vector3(0, 0, initialZRotation + angle), duration)
            .Eased(easeType)
            .Looped(Tween.Forever, LoopKind.BackAndForth);
    }

    /// <summary>Only when no rotation was ever started, even one since stopped.</summary>
    public void StartOne()
    {
        if (rotation is null)
            StartRotation();
    }

    /// <summary>The object stays at its current angle.</summary>
    public void StopRotation()
    {
        if (rotation is { IsAlive: true })
            rotation.Kill();
    }
}
