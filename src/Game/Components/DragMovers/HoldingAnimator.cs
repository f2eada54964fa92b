namespace Pancove.Scripts.TeskDev.Game;

/// <summary>
/// Plays an animation while the finger holds a target and completes after a total hold time, summed over presses. Only a
/// release ends a hold; sliding off the target does not.
/// </summary>
public sealed class HoldingAnimator : Component
{
    /// <summary>Seconds of holding still needed; spent as the hold goes on, never given back.</summary>
    public float requireTime = 2;

    public Collider? targetCol;

    /// <summary>Kept for authors.</summary>
    public float holdTimer;

    public bool isHolding;
    public bool isComplete;
    public Animator? animator;
    public Camera? cam;
    public Signal onComplete { get; } = new();

    public void OnClickHoldingDown()
    {
        isHolding = true;
        animator?.Speed = 1;
    }

    public void OnHolding()
    {
        requireTime -= Clock.Delta;
        if (requireTime > 0)
            return;

        isHolding = false;
        isComplete = true;
        onComplete.Invoke();
        animator?.Speed = 0;
    }

    public void OnClickHoldingUp()
    {
        isHolding = false;
        animator?.Speed = 0;
    }

    public void OnClickTarget() => Log.Info("Hold thành công trên target!");

    protected override void OnCreate()
    {
        animator?.Speed = 0;
        cam = Camera.Main;
    }

    protected override void OnFrame()
    {
        if (isComplete)
            return;

        if (Pointer.WasPressed && targetCol != null && Physics.At(Pointer.WorldPoint) == targetCol)
        {
            if (isHolding)
                return;
            OnClickHoldingDown();
        }

        if (isHolding)
            OnHolding();
        if (Pointer.WasReleased && isHolding)
            OnClickHoldingUp();
    }
}
