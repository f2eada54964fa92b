namespace Pancove.Scripts.LornDev;

/// <summary>
/// Points the object at the finger while it holds the object, within limits, counts the degrees swept, and snaps back on
/// release. Each sweep adds the shorter way between two frames' angles, and a new press starts from where the finger is.
/// </summary>
public sealed class RotationByDrag : Component
{
    /// <summary>World units around the pointer that count as holding the object.</summary>
    private const float HoldRadius = 0.2f;

    /// <summary>The pivot; the object itself when unset.</summary>
    public SceneObject? rootPoint;

    /// <summary>Degrees added to the pointing angle.</summary>
    public float deltaRotation;

    /// <summary>Keep the angle within the limits, measured on 0..360.</summary>
    public bool isLimit;

    public float minAngle = -45;
    public float maxAngle = 45;

    /// <summary>Kept for authors.</summary>
    public bool checkRotationChange;

    /// <summary>Degrees swept per reach.</summary>
    public int target = 180;

    /// <summary>Degrees swept since the last reach.</summary>
    public float currentRotationChange;

    public Signal reachTargetDistanceEvent { get; } = new();

    /// <summary>Keyed by the reach count.</summary>
    public List<ReachTargetDistanceEvent> listReachTarget = [];

    /// <summary>World angles in degrees, each in 0..360.</summary>
    public Vector3 initRotation;

    public float lastAngle;
    public int reachTargetDistanceCount;

    /// <summary>The finger held the object last frame, so <see cref="lastAngle"/> is this press's.</summary>
    private bool sweeping;

    public bool CheckClickCorrect() =>
        DragObjectController.Current?.isDraging != true && Physics.Touches(Owner, Pointer.WorldPoint, HoldRadius);

    public void ReachTarget()
    {
        currentRotationChange = 0;
        reachTargetDistanceEvent.Invoke();
        reachTargetDistanceCount++;
        ReachTargets.Fire(listReachTarget, reachTargetDistanceCount);
    }

    protected override void OnStart()
    {
        var angles = Owner.Angles;
        initRotation = new Vector3(Maths.Repeat(angles.X, 360), Maths.Repeat(angles.Y, 360), Maths.Repeat(angles.Z, 360));
    }

    protected override void OnLateFrame()
    {
        if (GameUIController.Current?.CheckShowingUI() == true || LevelController.Current?.CheckCanHandleAction() == false)
        {
            sweeping = false;
            return;
        }

        if (Pointer.IsHeld && CheckClickCorrect())
            Follow();
        else
            sweeping = false;

        if (Pointer.WasReleased)
        {
            Owner.Angles = initRotation;
            sweeping = false;
        }
    }

    private void Follow()
    {
        var pivot = (rootPoint ?? Owner).Point;
        var away = Pointer.WorldPoint - pivot;
        var angle = float.RadiansToDegrees(MathF.Atan2(away.Y, away.X));
        if (isLimit)
            angle = Math.Clamp(angle < 0 ? angle + 360 : angle, minAngle, maxAngle);

        Owner.Angles = new Vector3(0, 0, angle + deltaRotation);
        if (sweeping)
        {
            currentRotationChange += MathF.Abs(Shortest(angle - lastAngle));
            if (currentRotationChange > target)
                ReachTarget();
        }

        lastAngle = angle;
        sweeping = true;
    }

    /// <summary>The same turn within -180..180 degrees.</summary>
    private static float Shortest(float degrees) => Maths.Repeat(degrees + 180, 360) - 180;
}
