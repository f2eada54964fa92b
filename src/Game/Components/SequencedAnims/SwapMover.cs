/*
 * Swap picks a destination in local space, replaces any running trip and fires a start event;
 * Arrived ends the trip. Home is startLocal, taken in OnCreate. OnDisable kills a trip midway and
 * leaves the object there.
 */
namespace Pancove.Scripts.VekDev;

/// <summary>Travels between its home and one other place; which way it goes depends on whether it is at home now.</summary>
public sealed class SwapMover : Component
{
    public SceneObject? targetTransform;
    public Vector3 targetPosition; // local, used without a target object
    public bool useJump;
    public float jumpPower = 2;
    public float duration = 0.6f; // seconds
    public Ease ease = Ease.OutQuad;
    public float arrivedThreshold = 0.01f;
    public Signal onOriginMoveStart = new();
    public Signal onTargetMoveStart = new();
    public Signal onMoveComplete = new();
    public Vector3 startLocal;

    private Tween? trip;

    public void Swap()
    {
        // Judged by place, not by a flag: a call midway out, 0.3 from home, exceeds the default
        // 0.01 and sends the object home again.
        var atHome = Vector3.Distance(Owner.LocalPosition, startLocal) <= arrivedThreshold;
        var destination = atHome ? Away() : startLocal;
        trip?.Kill();
        trip = (useJump ? Owner.JumpLocalTo(destination, jumpPower, 1, duration) : Owner.MoveLocalTo(destination, duration))
            .Eased(ease)
            .Then(() => Arrived(destination));
        (atHome ? onOriginMoveStart : onTargetMoveStart).Invoke();
    }

    protected override void OnCreate() => startLocal = Owner.LocalPosition;

    protected override void OnDisable()
    {
        trip?.Kill();
        trip = null;
    }

    private Vector3 Away()
    {
        if (targetTransform == null)
            return targetPosition;
        // Trips are local: with an unturned, unscaled parent at (10, 0, 0), a target at world (12,
        // 0, 0) becomes (2, 0, 0). Without a parent the world place is already local.
        return Owner.Parent?.ToLocal(targetTransform.Position) ?? targetTransform.Position;
    }

    private void Arrived(Vector3 destination)
    {
        // Landing exactly on the destination keeps the next home test reliable.
        Owner.LocalPosition = destination;
        onMoveComplete.Invoke();
        trip = null;
    }
}
