namespace Pancove.Scripts.LevelScripts.Level52;

/// <summary>
/// A jump onto a target that waits for a start signal: once armed it counts <see cref="delay"/> scaled seconds, then jumps,
/// scales and spins in one go. A fruit that has jumped stays put, even when shown again, until <see cref="Reset"/>.
/// </summary>
public sealed class TweenJumpToTargetCustom : Component
{
    /// <summary>Made beside the object when missing at the jump.</summary>
    public SceneObject? target;

    /// <summary>World units: height of each arc.</summary>
    public float jumpPower = 2;

    public int numJumps = 1;

    /// <summary>Seconds of the jump.</summary>
    public float duration = 1;

    /// <summary>Degrees: the absolute angle the spin ends on, the whole difference counted.</summary>
    public float rotateAngle = 360;

    /// <summary>Arms the start at every enabling.</summary>
    public bool autoStart = true;

    public Ease ease = Ease.Linear;
    public Signal callStartJump = new();
    public Signal callBackDone = new();
    public bool isScaleToTarget;

    /// <summary>Scaled seconds between the start signal and the jump.</summary>
    public float delay = 0.02f;

    public bool isShowTargetAndHiddenMeWhenDone;

    /// <summary>Spins to the target's own angle rather than <see cref="rotateAngle"/>.</summary>
    public bool isRotateToTarget;

    /// <summary>Scaled seconds since the start signal.</summary>
    public float count;

    public bool isStartCall;
    public bool isCalled;
    public Vector3 initPos;

    public void StartCall() => isStartCall = true;

    public void Reset()
    {
        isStartCall = false;
        isCalled = false;
        count = 0;
    }

    public void ResetPos() => Owner.LocalPosition = initPos;

    public void JumpAndRotate()
    {
        isCalled = true;
        callStartJump.Invoke();
        var goal = target ??= MakeTarget();
        if (isScaleToTarget)
            Owner.ScaleTo(goal.LocalScale, duration).Eased(ease);
        var angle = isRotateToTarget ? goal.LocalAngles.Z : rotateAngle;
        MoverTweens.JumpAndSpin(Owner, goal.Position, local: false, new JumpSettings(jumpPower, numJumps, duration, angle, ease), Landed);
    }

    protected override void OnEnable()
    {
        count = 0;
        if (autoStart)
            isStartCall = true;
    }

    protected override void OnStart() => initPos = Owner.LocalPosition;

    protected override void OnFrame()
    {
        if (!isStartCall || isCalled)
            return;

        count += Clock.Delta;
        if (count >= delay)
            JumpAndRotate();
    }

    private SceneObject MakeTarget()
    {
        Log.Info("Create empty target cause null!");
        var made = new SceneObject(Owner.Name + "_target", Owner.Parent);
        made.LocalPosition = Owner.LocalPosition + new Vector3(-10, 0, 0);
        return made;
    }

    private void Landed()
    {
        callBackDone.Invoke();
        Log.Info("Đã nhảy xong!");
        if (!isShowTargetAndHiddenMeWhenDone || target == null)
            return;

        target.Show();
        Owner.Hide();
    }
}
