namespace Pancove.Scripts.VekDev;

/// <summary>
/// A flip-book with delayed operations (real seconds, so they fire during a pause). A direct step after the last frame
/// wraps to the first even without looping, and it steps on a hidden object too.
/// </summary>
public class ChangeFramePlus : OneListFlipBook
{
    /// <summary>Without looping, earlier frames stay shown.</summary>
    public bool keepFrameLoop;

    public override void ChangeStep() => StepOn(keepFrameLoop);

    public void StartChangeAfter(float delay) => Tweens.Call(delay, StartChange, this);

    public void ChangeStepAfter(float delay) => Tweens.Call(delay, ChangeStep, this);

    public void RestartAfter(float delay) => Tweens.Call(delay, Restart, this);
}
