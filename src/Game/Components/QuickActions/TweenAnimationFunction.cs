/*
 * Listens to the tween of a motion and reports each finished loop as a forward or a backward step.
 * Hook runs one scaled frame after enabling and attaches the callbacks; Unhook clears the loop
 * callback one frame after disabling. Between them, LoopDone fires the event that isBackward
 * selects and flips the flag, while Played and the pause callback decide whether the direction
 * starts over.
 */
namespace Pancove.Scripts.LornDev;

/// <summary>
/// Turns each loop of a motion set up in content into alternating forward and backward events, and lets others change its
/// speed and ease.
/// </summary>
public sealed class TweenAnimationFunction : Component
{
    public Motion? myAnim;
    public Signal stepForwardTweenEvent = new();
    public Signal stepBackwardTweenEvent = new();
    public bool isBackward;
    public bool isPause;
    public float initDuration;
    public Ease easeToChange;

    public void SetTimeScale(float timeScale)
    {
        if (myAnim?.Tween is { } tween)
            tween.Speed = timeScale;
    }

    public void SetBackward(bool value) => isBackward = value;

    public void SetTimeScaleAcceleration(float deltaTime)
    {
        if (myAnim?.Tween is not { } tween)
            return;
        // The argument is added to the speed: 1 with 0.5 gives 1.5, and a negative value slows the
        // tween.
        tween.Speed += deltaTime;
        Log.Info($"{myAnim} timeScale: {tween.Speed}");
    }

    public void ChangeAnimationEase() => myAnim?.Tween?.Eased(easeToChange);

    // One frame later, so that the motion has made its tween.
    protected override void OnEnable() => Tweens.Call(Clock.Delta, Hook, this).InRealTime(false);

    protected override void OnDisable() => Tweens.Call(Clock.Delta, Unhook, this).InRealTime(false);

    private void Hook()
    {
        if (myAnim == null)
        {
            Log.Warning("Not Find Tween!");
            return;
        }

        if (myAnim.Tween is not { } tween)
        {
            Log.Info(myAnim.Owner.Name + " not have tween!");
            return;
        }

        initDuration = tween.FullDuration;
        // Only warns: a tween with a finite count is hooked all the same.
        if (tween.Loops != Tween.Forever)
            Log.Warning("The tween is NOT loop infinite!!");
        tween.WhenPlayed(Played).WhenPaused(() => isPause = true).EachLoop(LoopDone);
    }

    private void Unhook()
    {
        if (myAnim == null)
        {
            Log.Warning("Not Find Tween!");
            return;
        }

        myAnim.Tween?.EachLoop(null);
    }

    private void Played()
    {
        Log.Info("Tween Play!");
        // A play after a pause resumes and keeps its direction; any other play starts forward
        // again.
        if (!isPause)
            isBackward = false;
        isPause = false;
    }

    private void LoopDone()
    {
        if (isBackward)
        {
            stepBackwardTweenEvent.Invoke();
        }
        else
        {
            Log.Info("Tween forward!");
            stepForwardTweenEvent.Invoke();
        }

        // Flipped after the event, so listeners still read the direction just finished.
        isBackward = !isBackward;
    }
}
