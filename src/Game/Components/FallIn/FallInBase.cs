namespace Pancove.Scripts.VekDev;

/// <summary>
/// An entrance into the place where the designer put the object: hidden when created, it falls, slides or jumps in from a
/// start offset or marker after a real-time delay, then lands with a wobble that each kind draws its own way.
/// </summary>
public abstract class FallInBase : Component
{
    public List<SceneObject?> enableStart = [];

    public List<SceneObject?> disableStart = [];

    public Signal callOnStart = new();

    public List<SceneObject?> enableDrop = [];

    public List<SceneObject?> disableDrop = [];

    public Signal callOnDrop = new();

    public List<SceneObject?> enableComplete = [];

    public List<SceneObject?> disableComplete = [];

    public Signal callOnComplete = new();

    /// <summary>Real seconds from creation to the fall; negative waits for a call.</summary>
    public float delay;

    /// <summary>Seconds of the move, jump, scale and turn.</summary>
    public float durationFall = 0.3f;

    /// <summary>Seconds of the landing wobble.</summary>
    public float durationSoft = 0.3f;

    /// <summary>Local offset of the start from the resting place, when no marker is set.</summary>
    public Vector3 startPosition = new(0, 2, 0);

    public SceneObject? startPositionObj;

    public bool hideStartPositionObj;

    public Ease ease = Ease.Linear;

    /// <summary>The object landed on, which reacts too.</summary>
    public SceneObject? dropDestination;

    /// <summary>The destination reacts when the fall starts instead of at the landing.</summary>
    public bool fxAtStart;

    public bool animJump;

    public float jumpHeight = 3;

    public int jumpLoop = 1;

    public bool animRotation;

    /// <summary>Local angles at the start, degrees.</summary>
    public Vector3 startRotation;

    public Ease easeRotation = Ease.Linear;

    /// <summary>The local position when created: the resting place.</summary>
    public Vector3 targetPosition;

    public Vector3 originalScale;

    private bool enabledBefore;

    protected override void OnCreate()
    {
        Owner.Hide();
        (originalScale, targetPosition) = (Owner.LocalScale, Owner.LocalPosition);
        if (startPositionObj.Exists())
            startRotation += startPositionObj.LocalAngles;
        if (delay >= 0)
            Tweens.Call(delay, FallLikeSoftBody, this);
    }

    protected override void OnEnable()
    {
        if (enabledBefore)
            return;

        enabledBefore = true;
        PrepareFirstFall();
        if (startPositionObj.Exists())
            Owner.Position = startPositionObj.Position;
        else
            Owner.LocalPosition += startPosition;
    }

    public void FallLikeSoftBody()
    {
        if (IsDestroyed)
            return;

        callOnStart.Invoke();
        ListSwitches.SwitchPresent(enableStart, disableStart);
        if (startPositionObj.Exists() && hideStartPositionObj)
            startPositionObj.Hide();
        if (fxAtStart && dropDestination.Exists())
            DestinationEffect(dropDestination);
        if (animRotation)
        {
            var rest = Owner.LocalAngles;
            Owner.LocalAngles = startRotation;
            Owner.TurnLocalTo(rest, durationFall, TurnMode.Full).Eased(easeRotation);
        }

        StartScale();
        var motion = animJump
            ? Owner.JumpLocalTo(targetPosition, jumpHeight, jumpLoop, durationFall)
            : Owner.MoveLocalTo(targetPosition, durationFall);
        motion.Eased(ease).Then(Land);
        Owner.Show();
    }

    public abstract void Soft();

    /// <summary>Before the first fall's motion takes a step.</summary>
    protected virtual void PrepareFirstFall() { }

    protected virtual void StartScale() { }

    protected abstract void DestinationEffect(SceneObject destination);

    protected virtual void Land()
    {
        callOnDrop.Invoke();
        ListSwitches.SwitchPresent(enableDrop, disableDrop);
        Soft();
    }

    protected void Complete()
    {
        callOnComplete.Invoke();
        ListSwitches.SwitchPresent(enableComplete, disableComplete);
    }
}
