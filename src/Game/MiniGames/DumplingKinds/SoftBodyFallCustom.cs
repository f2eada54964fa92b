namespace Pancove.Scripts.LevelScripts.Level56;

/// <summary>
/// The bare drop with a squash landing, which can wait to be started and fires one completion event a fixed time after
/// the fall starts. The event follows its own scaled clock, not the tweens, so it may come before the squash has eased back.
/// </summary>
public class SoftBodyFallCustom : SoftBodyFall
{
    /// <summary>Fall once before the first frame; otherwise the object waits, lifted, for a call.</summary>
    public bool autoStart = true;

    /// <summary>Fired once, <see cref="SoftBodyFall.durationFall"/> + <see cref="SoftBodyFall.durationSoft"/> seconds after the first fall starts.</summary>
    public Signal OnComplete { get; } = new();

    /// <summary>A fall is under way.</summary>
    public bool isStart;

    /// <summary><see cref="OnComplete"/> has fired.</summary>
    public bool isCalled;

    /// <summary>Seconds of scaled time since the fall started.</summary>
    public float count;

    protected override void OnStart()
    {
        Lift();
        if (autoStart)
            FallLikeSoftBody();
    }

    /// <summary>Falls to the place recorded before the first frame, from wherever the object stands.</summary>
    public override void FallLikeSoftBody()
    {
        isStart = true;
        base.FallLikeSoftBody();
    }

    /// <summary>Lifts the object by the start offset again and drops it; the completion event does not fire a second time.</summary>
    public void Reset()
    {
        Owner.Position += startPosition;
        FallLikeSoftBody();
    }

    protected override void OnFrame()
    {
        if (!isStart || isCalled)
            return;

        count += Clock.Delta;
        if (count >= durationFall + durationSoft)
        {
            isCalled = true;
            OnComplete.Invoke();
        }
    }
}
