namespace Pancove.Scripts.VekDev;

/// <summary>
/// One slot that several objects compete for. Sending an object there first sends the one already in the slot back home,
/// to where this component's object stood when created. The moves are timed routines, so hiding this object stops them.
/// </summary>
public class OnlyGoIn : Component
{
    /// <summary>Squared world distance below which an object lies in the slot (0.01 units).</summary>
    private const float AtSlot = 0.0001f;

    /// <summary>The objects allowed in the slot.</summary>
    public List<SceneObject?> objects = [];

    public SceneObject? destination;

    /// <summary>Seconds of a move; negative counts as 0.</summary>
    public float moveTime = 0.5f;

    /// <summary>Scaled seconds that an object stays in the slot before going home for another.</summary>
    public float returnDelay = 1;

    /// <summary>Progress of a move by share of its time.</summary>
    public Curve ease = Curve.Smooth(0, 0, 1, 1);

    public Vector3 homePos;

    /// <summary>The object in the slot or on its way there.</summary>
    public SceneObject? currentAtDest;

    private Routine? routine;

    protected override void OnCreate() => homePos = Owner.Position;

    public void MoveToDestination(SceneObject? obj)
    {
        if (obj is null || !objects.Contains(obj) || !destination.Exists())
            return;
        if (obj == currentAtDest && LiesInSlot(obj))
            return;

        routine?.Stop();
        routine = StartRoutine(Send(obj));
    }

    public void ReturnIfAny()
    {
        if (currentAtDest is not { } leaving)
            return;

        routine?.Stop();
        currentAtDest = null;
        routine = StartRoutine(GoHome(leaving));
    }

    private IEnumerator<Wait> Send(SceneObject arriving)
    {
        if (currentAtDest.Exists() && currentAtDest != arriving && LiesInSlot(currentAtDest))
            yield return Wait.For(GoHome(currentAtDest));

        currentAtDest = arriving;
        if (!LiesInSlot(arriving) && destination.Exists())
            yield return Wait.For(Move(arriving, destination.Position));
    }

    private IEnumerator<Wait> GoHome(SceneObject leaving)
    {
        if (returnDelay > 0)
            yield return Wait.Seconds(returnDelay);
        yield return Wait.For(Move(leaving, homePos));
    }

    private IEnumerator<Wait> Move(SceneObject mover, Vector3 to)
    {
        var from = mover.Position;
        var seconds = Math.Max(moveTime, 0);
        for (var elapsed = 0f; elapsed < seconds && mover.Exists();)
        {
            elapsed += Clock.Delta;
            mover.Position = from + (to - from) * ease.At(Maths.Clamp01(elapsed / seconds));
            yield return Wait.Frame;
        }

        if (mover.Exists())
            mover.Position = to;
    }

    private bool LiesInSlot(SceneObject item) => Vector3.DistanceSquared(item.Position, destination!.Position) < AtSlot;
}
