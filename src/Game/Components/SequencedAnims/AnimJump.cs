/*
 * StartJumpAfterMs, called directly or by OnStart, runs JumpAfter, which records both markers,
 * waits, puts the object on the start and tweens it to the end. Landed then begins Hop and fires
 * the finish event. An exception inside JumpAfter is logged and ends the run.
 */
namespace Pancove.Scripts.VekDev;

/// <summary>Waits in real milliseconds, then jumps from one marker to another and lands with a hop and a punch.</summary>
public sealed class AnimJump : Component
{
    public SceneObject? endPosition;
    public SceneObject? startPosition;
    public float jumpHeight = 1;
    public float jumpTime = 1; // seconds
    public int jumpLoop = 1; // jumps
    public float fxEndWithScale = 0.1f;
    public float fxEndWithTime = 0.2f; // seconds; 0 plays no landing effect
    public float fxEndWithJumHigh = 0.5f;
    public float fxEndWithJumTime = 0.25f; // seconds
    public int autoStartAfterMs;
    public bool hiddenSpriteOnStart;
    public Signal eventOnStartJump = new();
    public Signal eventOnFinisJump = new();
    public Vector3 savedStartTransform;
    public Vector3 savedEndTransform;

    public void StartJumpAfterMs(int jumpWaitTime) => JumpAfter(jumpWaitTime).Forget();

    protected override void OnStart()
    {
        if (autoStartAfterMs > 0)
            StartJumpAfterMs(autoStartAfterMs);
    }

    // Not cancelled: hiding the object meanwhile does not stop it, and the jump shows it again.
    private async Task JumpAfter(int milliseconds)
    {
        try
        {
            // Read before the wait, so a marker that moves meanwhile does not change the jump. An
            // unset marker throws, and the catch logs it without a jump.
            savedStartTransform = startPosition!.Position;
            savedEndTransform = endPosition!.Position;
            var sprite = Get<SpriteRenderer>();
            if (sprite != null && hiddenSpriteOnStart)
                sprite.Enabled = false;
            await Delay.RealMilliseconds(milliseconds);
            if (!Owner.Exists())
                throw new ObjectDisposedException(Owner.Name);
            if (sprite != null && hiddenSpriteOnStart)
                sprite.Enabled = true;
            Owner.Show();
            eventOnStartJump.Invoke();
            Owner.Position = savedStartTransform;
            Owner.JumpTo(savedEndTransform, jumpHeight, jumpLoop, jumpTime).Eased(Ease.Linear).Then(Landed);
        }
        catch (Exception error)
        {
            Log.Error("AnimJum" + error.Message);
        }
    }

    private void Landed()
    {
        if (fxEndWithTime > 0)
            Hop();
        // Hop has only started its tween, so this fires at touchdown, before any landing effect
        // ends.
        eventOnFinisJump.Invoke();
    }

    /// <summary>
    /// Two loops make one rise and one fall: by default 0.5 up in 0.25 s, down in 0.25 s, then a
    /// 0.2 s punch of the scale.
    /// </summary>
    private void Hop() => Owner.MoveLocalYTo(Owner.LocalPosition.Y + fxEndWithJumHigh, fxEndWithJumTime)
        .Eased(Ease.OutQuad)
        .Looped(2, LoopKind.BackAndForth)
        .Then(() => Owner.PunchScale(new Vector3(fxEndWithScale), fxEndWithTime, 1, 0).Eased(Ease.InOutBack));
}
